namespace OVCore.Utils;

/// <summary>
/// Runs a task on a thread of its own. A sequence that yields this resumes once the task has ended, and sees all that it
/// wrote. A task that throws is logged, and ends the wait too.
/// </summary>
public sealed class WaitForThreadedTask
{
    private volatile bool isRunning = true;

    /// <param name="priority">Handed to the thread as its argument; it has no effect on scheduling.</param>
    public WaitForThreadedTask(Action task, ThreadPriority priority = ThreadPriority.Normal) =>
        new Thread(_ => Work(task)) { IsBackground = true }.Start(priority);

    public bool keepWaiting => isRunning;

    public static implicit operator Wait(WaitForThreadedTask task) => Wait.Until(() => !task.keepWaiting);

    private void Work(Action task)
    {
        try
        {
            task();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            isRunning = false;
        }
    }
}
