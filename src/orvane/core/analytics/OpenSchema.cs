using static OVAnalytics.Analytics.AnalyticParameterTypes;

namespace OVAnalytics.Analytics;

/// <summary>An event that is filled in over time and logged when it is closed or the session is flushed.</summary>
public abstract class OpenSchema(string? eventName) : BaseSchema(eventName)
{
    private static readonly PerRun<Dictionary<string, string>> s_jointKeys = new(() => []);

    /// <summary>Draws a fresh join id, which every event of this join key carries when it is sent from now on.</summary>
    public void SetAsNewInstance() => s_jointKeys.Value[GetUniqueKeyForJoin() ?? ""] = Guid.NewGuid().ToString();

    public virtual bool RequiresJoinKey() => true;

    public abstract string? GetUniqueKeyForJoin();

    protected override void ApplySpecialParams()
    {
        base.ApplySpecialParams();
        if (RequiresJoinKey())
            SetDictValue<EventJointID>(s_jointKeys.Value.GetValueOrDefault(GetUniqueKeyForJoin() ?? ""));
    }
}
