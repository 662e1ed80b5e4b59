namespace Tests.Backend;

public class HttpRequestTests
{
    [Fact]
    public void Headers_are_trimmed_found_in_any_case_and_may_hold_several_values()
    {
        var request = new HTTP.Request("POST", "https://backend.example/", "{}");
        request.AddHeader(" X-Tag ", " a ");
        request.AddHeader("x-tag", "b");
        request.SetHeader("CONTENT-TYPE", "text/plain");

        Assert.Equal(("a", ""), (request.GetHeader("X-TAG"), request.GetHeader("unknown")));
        Assert.Equal(["content-type: text/plain", "x-tag: a", "x-tag: b"], request.GetHeaders());
    }
}
