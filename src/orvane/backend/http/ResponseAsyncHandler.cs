using OVCore.Utils;

namespace HTTP;

/// <summary>Waits, a frame at a time, for the transfer of a request to end.</summary>
internal sealed class ResponseAsyncHandler(Request request)
{
    private readonly Request m_request = request;

    public void Start(Action completed) => CoroutineHelper.Run(WaitForTransfer(completed));

    private IEnumerable<Wait> WaitForTransfer(Action completed)
    {
        yield return Wait.Until(() => m_request.webRequest!.IsDone);
        completed();
    }
}
