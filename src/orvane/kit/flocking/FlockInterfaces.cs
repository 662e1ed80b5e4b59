namespace OVGameplay;

/// <summary>The body that turns a <see cref="FlockAgent"/>'s velocity into motion.</summary>
public interface IFlockableAgent
{
    void SetVelocity(Vector3 velocity);

    Vector3 GetCurrentVelocity();
}

/// <summary>What a <see cref="FlockLead"/>'s agents follow.</summary>
public interface IFlockLead
{
    Vector3 GetVelocity();

    Transform GetTransform();
}
