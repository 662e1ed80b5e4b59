namespace OVAnalytics.Analytics;

/// <summary>An event that is logged the moment it is added.</summary>
public abstract class ClosedSchema(string eventName) : BaseSchema(eventName);
