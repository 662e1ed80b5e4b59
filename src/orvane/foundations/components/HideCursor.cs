namespace OVGameplay;

/// <summary>Keeps the mouse cursor hidden, whatever else shows it.</summary>
public sealed class HideCursor : Component
{
    protected override void OnFrame() => Pointer.HidesCursor = true;
}
