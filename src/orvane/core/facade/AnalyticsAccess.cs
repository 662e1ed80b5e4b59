using OVAnalytics.Analytics;

namespace OVCore;

/// <summary>
/// Analytics for the rest of the app. A closed event goes out at once, an open one when it is closed or flushed.
/// </summary>
public sealed class AnalyticsAccess(AnalyticsManager analyticsManager)
{
    private readonly AnalyticsManager m_analyticsManager = analyticsManager;

    public void AddEvent(ClosedSchema schema) => m_analyticsManager.AddInstantEvent(schema);

    /// <inheritdoc cref="AnalyticsManager.AddOpenEvent"/>
    public void AddEvent(OpenSchema schema) => m_analyticsManager.AddOpenEvent(schema);

    /// <inheritdoc cref="AnalyticsManager.AddOpenEventWithKey"/>
    public int AddEventWithKey(OpenSchema schema) => m_analyticsManager.AddOpenEventWithKey(schema);

    /// <summary>Does nothing unless the settings put the event stream in debug mode.</summary>
    public void AddDebugEvent(OpenSchema schema) => m_analyticsManager.AddOpenDebugEvent(schema);

    /// <inheritdoc cref="AddDebugEvent"/>
    public int AddDebugEventWithKey(OpenSchema schema) => m_analyticsManager.AddOpenDebugEventWithKey(schema);

    /// <inheritdoc cref="AnalyticsManager.GetOpenOrJoinEvent"/>
    public T GetOrJoinEvent<T>() where T : OpenSchema, new() => m_analyticsManager.GetOpenOrJoinEvent<T>();

    /// <inheritdoc cref="AnalyticsManager.GetOpenOrJoinEventWithKey"/>
    public T GetOrJoinEventWithKey<T>(int key) where T : OpenSchema, new() =>
        m_analyticsManager.GetOpenOrJoinEventWithKey<T>(key);

    public void CloseEvent<T>() where T : OpenSchema => m_analyticsManager.CloseOpenEvent<T>();

    public void CloseEventWithKey<T>(int key) where T : OpenSchema => m_analyticsManager.CloseOpenEventWithKey<T>(key);

    /// <inheritdoc cref="AnalyticsManager.FlushSession"/>
    public void FlushSession() => m_analyticsManager.FlushSession();
}
