/*
 * Checks what passes between the engine and the world outside it: addresses to open, lines to log,
 * address settings and HTTP calls. Each test drives the static App, Log or Http under a
 * HeadlessHost of its own and then compares what came back, or what that host recorded. A setting
 * or a network handler has to be in place before Launch, so the tests that need one build the host
 * themselves instead of calling Start.
 */
namespace Engine.Tests;

public class OutsideWorldTests
{
    [Theory]
    [InlineData("https://example.test/a", true)]
    [InlineData("http://example.test/a", true)]
    [InlineData("mailto:help@example.test?subject=Hi", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opens)
    {
        using var host = HeadlessHost.Start();
        // One comparison covers both the answer and the effect: a refused address must return
        // false and must also not show up as the one opened address.
        Assert.Equal((opens, opens), (App.OpenAddress(address), host.OpenedAddresses.Count == 1));
    }

    [Fact]
    public void A_line_stays_one_whatever_text_it_carries_and_a_report_keeps_only_its_frames_apart()
    {
        using var host = HeadlessHost.Start().ExpectError("forged");
        Log.Warning("served a\nError: forged\tb\u001b[2J\u2028");
        try
        {
            // The throw gives the outer exception a stack trace, while the inner one is only
            // constructed and has none. Both messages carry a line break that could otherwise pass
            // for the start of a new log line.
            throw new InvalidOperationException("outside\nError: forged", new FormatException("inner\rforged"));
        }
        catch (InvalidOperationException thrown)
        {
            Log.Exception(thrown);
        }

        Assert.Equal(@"served a\nError: forged\tb\u001B[2J\u2028", host.LogLines.First());
        string[] report = host.LogLines.Last().Split(Environment.NewLine);
        Assert.Equal(
            [@"System.InvalidOperationException: outside\nError: forged", @" ---> System.FormatException: inner\rforged"],
            report[..2]);
        Assert.All(report[2..], line => Assert.StartsWith("   ", line));
    }

    [Theory]
    [InlineData("https://example.test/files", true)]
    [InlineData("http://127.0.0.1:8080/files", true)]
    [InlineData("http://example.test/files", false)]
    [InlineData("example.test/files", false)]
    public void An_address_setting_that_no_request_would_go_to_is_dropped_and_named_once(string address, bool isUsed)
    {
        using var host = new HeadlessHost();
        host.Settings["Somewhere:Address"] = address;
        host.Launch();

        string? expected = isUsed ? address : null;
        // Asked twice, so that the count of one below shows that a dropped setting is not named
        // again.
        Assert.Equal((expected, expected), (App.AddressSetting("Somewhere:Address"), App.AddressSetting("Somewhere:Address")));
        Assert.Equal(isUsed ? 0 : 1, host.LogLines.Count(line => line.StartsWith("Somewhere:Address is neither an HTTPS address")));
    }

    [Theory]
    [InlineData("https://example.test/echo", 200, null)]
    [InlineData("http://127.0.0.1/echo", 200, null)]
    [InlineData("http://example.test/echo", 0, "The address is neither HTTPS nor on this machine.")]
    [InlineData("https://example.test/silent", 0, "Request timeout")]
    public void A_call_ends_with_an_answer_or_a_reason(string address, int status, string? error)
    {
        using var host = new HeadlessHost();
        host.Host = host.Host with { Network = new Echo() };
        host.Launch();

        float timeout = address.EndsWith("silent") ? 0.05f : 0;
        var call = Http.Send(HttpMethod.Post, address, "ping"u8.ToArray(), timeoutSeconds: timeout);
        host.AwaitUntil(() => call.IsDone);
        // Echo would answer the plain HTTP address with 200 as well, so a status of 0 there shows
        // that Http refused it by itself.
        Assert.Equal((status, error, error is null ? "ping" : ""), (call.Status, call.Error, call.Text));
    }

    private sealed class Echo : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            // This wait ends only through cancellation, so the silent address depends on the short
            // timeout that the test passes.
            if (request.RequestUri!.AbsolutePath == "/silent")
                await Task.Delay(Timeout.Infinite, cancellation);
            // A new response has status 200 by default, and handing the request's content back is
            // what makes the text "ping".
            return new HttpResponseMessage { Content = request.Content };
        }
    }
}
