/*
 * Builds flat quads whose materials take the shape's size and corner; each public method gives the
 * same size to its material and to Flat, so shape and quad agree.
 */
namespace Vialbloom.Content;

/// <summary>Flat shapes that lie just above a surface.</summary>
public static class Decals
{
    private const float LIFT = 0.01f;

    public static SceneObject Shadow(Vector2 size, float corner, float softness, float strength) =>
        Flat("Shadow", size, Materials.Patch(Colour.Hex(0x2A1030, strength), size, corner, softness));

    public static SceneObject Hollow(Colour colour, Vector2 size, float corner) =>
        Flat("Hollow", size, Materials.Hollow(colour, size, corner));

    public static SceneObject Marker(Colour colour, Vector2 size, float corner) =>
        Flat("Marker", size, Materials.Marker(colour, size, corner));

    /// <summary>
    /// Meshes.Square runs from -1 to 1, so half the size is the scale. Lift and scale sit on the
    /// child, which leaves the root free for callers to place.
    /// </summary>
    private static SceneObject Flat(string name, Vector2 size, Material material) =>
        new(name, Meshes.Part("Shape", Meshes.Square, material).At(0, LIFT, 0).Scaled(size.X / 2, 1, size.Y / 2));
}
