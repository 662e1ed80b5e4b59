using System.Runtime.CompilerServices;

namespace OVCore.UnitTest;

/// <summary>Through this a test reports its outcome, at once or in a later frame.</summary>
public sealed class OVUnitTestCallback
{
    private IDelegate? m_delegate;

    /// <summary>Receives the report, with the place in the code that made it.</summary>
    public interface IDelegate
    {
        void OnSuccess(string callerName, string callerPath, int callerLineNumber);

        void OnFailure(string callerName, string callerPath, int callerLineNumber);
    }

    public void Initialise(IDelegate? del) => m_delegate = del;

    public void Success(
        [CallerMemberName] string callerName = "",
        [CallerFilePath] string callerPath = "",
        [CallerLineNumber] int callerLineNumber = 0) =>
        m_delegate?.OnSuccess(callerName, callerPath, callerLineNumber);

    public void Failed(
        [CallerMemberName] string callerName = "",
        [CallerFilePath] string callerPath = "",
        [CallerLineNumber] int callerLineNumber = 0) =>
        m_delegate?.OnFailure(callerName, callerPath, callerLineNumber);
}
