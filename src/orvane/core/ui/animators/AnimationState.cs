namespace OVCore.UI;

/// <summary>A state that an animator driver may play.</summary>
public abstract record AnimationState(string animationName)
{
    public int animationNameHash { get; } = Animator.HashOf(animationName);
}
