namespace OVGameplay;

/// <summary>The pointer in terms of the display's size.</summary>
public static class InputExtension
{
    /// <summary>Both coordinates as fractions of the display's width.</summary>
    public static Vector2 unescaledMousePosition => Pointer.Position / Display.Width;
}
