namespace OVCore.UnitTest;

/// <summary>Marks a test finished with its result, and logs where a failure was reported.</summary>
internal sealed class ResultReceiver(OVUnitTestNodeInfo test) : OVUnitTestCallback.IDelegate
{
    public void OnSuccess(string callerName, string callerPath, int callerLineNumber) => Finish(passed: true);

    public void OnFailure(string callerName, string callerPath, int callerLineNumber)
    {
        Log.Warning($"The test {test.GroupName}/{test.TestName} failed in {callerName} ({callerPath}:{callerLineNumber}).");
        Finish(passed: false);
    }

    private void Finish(bool passed) => (test.OutputCallback, test.OnFinishedCallback) = (passed, true);
}
