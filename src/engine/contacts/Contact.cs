namespace Engine;

public enum ContactPhase
{
    Begin,

    /// <summary>At each fixed step after the one in which it began.</summary>
    Stay,

    /// <summary>The two have parted, or one of them was disabled or destroyed.</summary>
    End,
}

/// <summary>A meeting of two colliders, as the object of one of them hears of it.</summary>
public readonly record struct Contact(ContactPhase Phase, Collider Own, Collider Other)
{
    /// <summary>Both are solid. Otherwise one has entered the other's trigger.</summary>
    public bool IsCollision => !Own.IsTrigger && !Other.IsTrigger;
}

/// <summary>A component that hears, after each fixed step, of the contacts of the colliders on its object.</summary>
public interface IContactHandler
{
    void OnContact(Contact contact);
}
