namespace TestSupport;

/// <summary>
/// Runs each task at once, on the thread that starts it. As the preferences' writer, it writes every flush, where the
/// real one may skip a snapshot that the next has overtaken.
/// </summary>
public sealed class AtOnceScheduler : TaskScheduler
{
    protected override void QueueTask(Task task) => TryExecuteTask(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => [];
}
