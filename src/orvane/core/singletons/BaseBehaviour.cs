namespace OVCore.Utils;

/// <summary>The base of the kit's components. An override of <see cref="OnDestroyed"/> must call the base.</summary>
public abstract class BaseBehaviour : Component
{
    private List<string>? m_imageRequests;

    /// <summary>Like <see cref="WebImage.Request"/>, and cancelled when this component is destroyed.</summary>
    public void ImageRequest(
        string url, Action<WebImage.ServerImage>? successCallback, Action<string>? failedCallback,
        Action<WebImage.ProgressResponse>? progressCallback, string? cancelKey, float requestTimeout = WebImage.NO_TIMEOUT)
    {
        if (cancelKey is not null)
            (m_imageRequests ??= []).Add(cancelKey);
        WebImage.Request(url, successCallback, failedCallback, progressCallback, cancelKey, requestTimeout);
    }

    public void CancelRequests()
    {
        m_imageRequests?.ForEach(WebImage.CancelRequest);
        m_imageRequests?.Clear();
    }

    protected override void OnDestroyed() => CancelRequests();
}
