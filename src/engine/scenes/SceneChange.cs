namespace Engine;

public enum SceneMode
{
    /// <summary>The scene replaces all that are open.</summary>
    Single,

    /// <summary>The scene joins those that are open.</summary>
    Additive,
}

/// <summary>A scene on its way in or out. It takes effect at the start of a later frame.</summary>
public sealed class SceneChange(Action apply)
{
    private const float READY = 0.9f;

    /// <summary>While false the change waits, with its progress at 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    internal void Advance()
    {
        Progress = AllowActivation ? 1 : READY;
        if (IsDone)
            Guard.Call(apply);
    }
}
