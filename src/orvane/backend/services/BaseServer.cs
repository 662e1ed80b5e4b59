namespace OVServer.Server;

/// <summary>The base of the facades that turn a manager's call into a request and route the answer back.</summary>
public abstract class BaseServer
{
    private static readonly PerRun<int> s_instanceId = new();

    private readonly string m_requestGroupId;

    protected BaseServer() => m_requestGroupId = $"{GetType().FullName}{s_instanceId.Value++}";

    /// <summary>A group id that no other facade has.</summary>
    public string GetRequestGroup() => m_requestGroupId;

    /// <summary>Has no effect: a queued request always runs to its end.</summary>
    public void CancelRequests() { }
}
