using OVCore.Utils;

namespace OVGameplay;

/// <summary>Shows the colliders that its object stays in contact with.</summary>
public class CollisionRenderer : BaseBehaviour, IContactHandler
{
    public Colour m_color = new(1, 0, 0, 0.25f);
    public Colour m_triggerColor = new(1, 1, 0, 0.25f);

    // Kept from one fixed step to the next, since not every frame has a step and the picture would flicker.
    private readonly HashSet<Collider> m_touching = [];

    void IContactHandler.OnContact(Contact contact)
    {
        if (contact.Phase == ContactPhase.Stay)
            m_touching.Add(contact.Other);
        else if (contact.Phase == ContactPhase.End)
            m_touching.Remove(contact.Other);
    }

    protected override void OnFrame()
    {
        foreach (var collider in m_touching)
            ColliderRenderUtility.RenderCollider(collider, m_color, m_triggerColor);
    }

    protected override void OnDisabled() => m_touching.Clear();
}
