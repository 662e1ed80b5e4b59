using OVCore.Utils;

namespace OVGameplay;

public delegate void CollisionEvent(Contact collision);

public delegate void ColliderEvent(Collider other);

public delegate void Collider2DEvent(Collider2D other);

/// <summary>Hands its object's contacts with solid colliders to the template's listeners.</summary>
public class ExecuteOnCollision : BaseBehaviour, IContactHandler
{
    public CollisionEvent? m_onEnterEvents, m_onExitEvents, m_onStayEvents;

    void IContactHandler.OnContact(Contact contact)
    {
        if (contact is { IsCollision: true, Other: not Collider2D })
            contact.Phase.Choose(m_onEnterEvents, m_onStayEvents, m_onExitEvents)?.Invoke(contact);
    }
}

/// <summary>Hands the other collider of each trigger contact to the template's listeners.</summary>
public class ExecuteOnTrigger : BaseBehaviour, IContactHandler
{
    public ColliderEvent? m_onEnterEvents, m_onExitEvents, m_onStayEvents;

    void IContactHandler.OnContact(Contact contact)
    {
        if (contact is { IsCollision: false, Other: not Collider2D })
            contact.Phase.Choose(m_onEnterEvents, m_onStayEvents, m_onExitEvents)?.Invoke(contact.Other);
    }
}

/// <summary>Hands each flat collider that enters a trigger to the template's listeners.</summary>
public class ExecuteOnTrigger2D : BaseBehaviour, IContactHandler
{
    public Collider2DEvent? m_events;

    void IContactHandler.OnContact(Contact contact)
    {
        if (contact is { Phase: ContactPhase.Begin, IsCollision: false, Other: Collider2D other })
            m_events?.Invoke(other);
    }
}

file static class ContactPhases
{
    public static T Choose<T>(this ContactPhase phase, T begin, T stay, T end) =>
        phase == ContactPhase.Begin ? begin : phase == ContactPhase.Stay ? stay : end;
}
