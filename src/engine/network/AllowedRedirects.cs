using System.Net;

namespace Engine;

/// <summary>
/// Follows redirects with the same method and body, but only to an address that a request could be sent to in the first
/// place, never from HTTPS to plain HTTP, never back to an address already asked on the way, and no more than a few in a
/// row, so that one request never becomes many. A redirect that goes anywhere else is itself the answer, and so is one
/// that would have the request asked again as a GET without its body: what came back to that would answer another request.
/// </summary>
internal sealed class AllowedRedirects(HttpMessageHandler inner) : DelegatingHandler(inner)
{
    private const int MOST_REDIRECTS = 10;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        var response = await base.SendAsync(request, cancellation);
        HashSet<Uri> asked = [request.RequestUri!];
        for (int redirects = 0; redirects < MOST_REDIRECTS && TargetOf(request, response) is { } target; redirects++)
        {
            if (!asked.Add(target))
                break;
            request.RequestUri = target;
            request.Headers.Authorization = null;
            response.Dispose();
            response = await base.SendAsync(request, cancellation);
        }
        return response;
    }

    private static Uri? TargetOf(HttpRequestMessage request, HttpResponseMessage response)
    {
        bool isRedirect = (int)response.StatusCode is 300 or 301 or 302 or 303 or 307 or 308;
        if (!isRedirect || response.Headers.Location is not { } location || ForcesGet(response.StatusCode, request.Method))
            return null;
        var from = request.RequestUri!;
        var target = location.IsAbsoluteUri ? location : new Uri(from, location);
        bool isDowngrade = from.Scheme == Uri.UriSchemeHttps && target.Scheme != Uri.UriSchemeHttps;
        return Http.IsAllowed(target) && !isDowngrade ? target : null;
    }

    /// <summary>Whether the redirect asks, or browsers have always taken it to ask, for a GET of the new address.</summary>
    private static bool ForcesGet(HttpStatusCode status, HttpMethod method) => status switch
    {
        HttpStatusCode.MultipleChoices or HttpStatusCode.Moved or HttpStatusCode.Found => method == HttpMethod.Post,
        HttpStatusCode.SeeOther => method != HttpMethod.Get && method != HttpMethod.Head,
        _ => false,
    };
}
