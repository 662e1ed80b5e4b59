namespace OVAnalytics.Analytics;

/// <summary>A destination of analytics events.</summary>
public abstract class BaseProvider
{
    public abstract void StartSession();

    /// <summary>Sends whatever it has held back.</summary>
    public abstract void FlushSession();

    public void LogEvent(BaseSchema schema) => LogEventInternal(schema);

    /// <summary>True when the app starts to pause or quit, false when it comes back.</summary>
    public virtual void AppSuspendHasBegun(bool suspend) { }

    protected abstract void LogEventInternal(BaseSchema schema);
}
