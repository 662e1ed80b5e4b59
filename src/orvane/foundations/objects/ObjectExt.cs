namespace OVGameplay;

/// <summary>Destruction of something that may be missing.</summary>
public static class ObjectExt
{
    /// <summary>Destroys it at the end of the frame, if it is there.</summary>
    public static void Destroy(ScenePart? c) => c?.Destroy();
}
