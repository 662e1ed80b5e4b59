namespace Engine;

/// <summary>A piece of ground, in its object's own space, that a scene adds to the <see cref="Navigation"/>.</summary>
public sealed class NavigationData(Triangulation ground) : Component
{
    public Triangulation Ground => ground;

    protected internal override void OnEnabled() => Navigation.Add(this);

    protected internal override void OnDisabled() => Navigation.Remove(this);
}
