namespace OVGameplay;

/// <summary>Passes a named event from a clip or a button on to whatever its template has wired to it.</summary>
public sealed class EventPropagator : Component
{
    public StringEvent? m_event;

    public delegate void StringEvent(string eventName);

    public void PropagateEvent(string eventName) => m_event?.Invoke(eventName);
}
