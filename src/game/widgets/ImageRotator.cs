namespace Vialbloom;

/// <summary>Spins a picture.</summary>
public sealed class ImageRotator : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float m_rotationSpeed = 50;

    protected override void OnFrame() => Transform.Rotate(0, 0, m_rotationSpeed * Clock.Delta);
}
