namespace Vialbloom.Content;

/// <summary>
/// Tells the vial's shader what its four layers hold. A layer's object gives the colour by its material and the height by
/// its scale; the vial then draws glass and liquid in one go, which keeps the liquid level at any tilt.
/// </summary>
public sealed class VialContents(IReadOnlyList<Renderer> layers, Renderer vial) : Component
{
    private const float FLOOR = 0.07f;
    private const float LAYER_THICKNESS = 0.235f;

    private static readonly string[] s_colourNames = ["_Liquid0", "_Liquid1", "_Liquid2", "_Liquid3"];

    /// <summary>How many layers a pour leaves in the vial.</summary>
    public float Kept { get; set; }

    /// <summary>How much of what lies above those has run out, from 0 to 1.</summary>
    public float Drained { get; set; }

    /// <summary>How far the whole vial is flooded with light, from 0 to 1.</summary>
    public float Glow { get; set; }

    /// <summary>The colours of the layers that show, from the bottom.</summary>
    public IEnumerable<Colour> Colours => layers.Where(layer => layer.SceneObject.Active).Select(layer => layer.Material!.Colour);

    protected override void OnLateFrame()
    {
        float filled = 0;
        var colour = Colour.White;
        var tops = Vector4.Zero;
        for (int i = 0; i < layers.Count; i++)
        {
            // A free layer has no height and the colour of the one below, so the last is always that of the surface.
            if (layers[i] is { SceneObject.Active: true, Material: { } liquid } layer)
            {
                filled += layer.Transform.LocalScale.Y / Bottle.LAYER_HEIGHT;
                colour = liquid.Colour;
            }
            tops[i] = filled;
            vial.Values[s_colourNames[i]] = colour;
        }
        tops = Vector4.Min(tops, new Vector4(float.Lerp(filled, Kept, Drained)));
        vial.Values["_Levels"] = new Vector4(FLOOR) + tops * LAYER_THICKNESS;
        vial.Values["_Scale"] = new Vector4(FLOOR, LAYER_THICKNESS, 0, 0);
        vial.Values.Set("_Glow", Glow);
    }
}
