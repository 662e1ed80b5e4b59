namespace Vialbloom;

/// <summary>One liquid of the catalogue. The liquid named "empty" stands for a free layer.</summary>
public sealed class LiquidData
{
    public required string liquidType;
    public Material? material;
    public Template<ParticleEffect>? pfx;

    /// <summary>Its digit in saved data, which is also its place in the catalogue.</summary>
    public required int priority;

    public Colour uiColor;

    public bool IsEmpty => liquidType == LiquidList.EMPTY_LAYER;
}
