namespace Vialbloom;

/// <summary>Tumbles a decoration slowly about all three of its axes.</summary>
public sealed class RotateFlareHolder : Component
{
    protected override void OnFrame()
    {
        Transform.Rotate(0, -60 * Clock.Delta, 0);
        Transform.Rotate(-30 * Clock.Delta, 0, 0);
        Transform.Rotate(0, 0, -12 * Clock.Delta);
    }
}
