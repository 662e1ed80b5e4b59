using OVCore;

namespace OVAnalytics.Analytics;

/// <summary>A handle on a generic event, which is open from the handle's making until <see cref="Close"/> sends it.</summary>
public class AnalyticsObjectBase
{
    private readonly int m_key;
    private readonly string m_eventName;

    public AnalyticsObjectBase(string eventName)
    {
        var genericEvent = new GenericEvent();
        genericEvent.SetEventName(m_eventName = eventName);
        m_key = Umbrella.Analytics.AddEventWithKey(genericEvent);
    }

    /// <summary>The open event, or a new one joined to it if a flush has sent it meanwhile.</summary>
    public GenericEvent GetGenericEvent()
    {
        var genericEvent = Umbrella.Analytics.GetOrJoinEventWithKey<GenericEvent>(m_key);
        genericEvent.SetEventName(m_eventName);
        return genericEvent;
    }

    public void AddBoolParam(int index, bool value) => GetGenericEvent().SetBoolParam(index, value);

    public void AddIntParam(int index, int value) => GetGenericEvent().SetIntParam(index, value);

    public void AddStringParam(int index, string? value) => GetGenericEvent().SetStringParam(index, value);

    public void Close() => Umbrella.Analytics.CloseEventWithKey<GenericEvent>(m_key);
}
