using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>What a scene is made of: a <see cref="SceneObject"/> or a <see cref="Component"/> on one.</summary>
public abstract class ScenePart
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Current.DestroyLater(this);

    public abstract void DestroyNow();
}

public static class ScenePartExtensions
{
    /// <summary>Whether the reference is there and what it refers to has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this ScenePart? part) => part is { IsDestroyed: false };

    /// <summary>Hands out a part from the middle of a template, so that another part can be given it.</summary>
    public static T As<T>(this T part, out T named) where T : ScenePart => named = part;
}
