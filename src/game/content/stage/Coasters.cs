/*
 * Builds a coaster's template for each type, deriving plate, shadow and bottle points from one
 * span between the two bottles. The meshes are made once per call to Of, outside the template's
 * function, so the objects it creates share them.
 */
namespace Vialbloom.Content;

/// <summary>The templates of the coasters on which bottles are offered.</summary>
public static class Coasters
{
    private const float DIAMETER = 1.14f;

    private static readonly Material s_china = Materials.Painted(0xFFF4E0);

    /// <summary>A double's bottles stand one cell of the board apart, the first on the left or in front.</summary>
    public static Template<Coaster> Of(CoasterType type)
    {
        // A type that is neither horizontal nor vertical gets a span of zero, hence a plate of
        // 1.14 by 1.14 with both points at its centre.
        var span = Stage.CellSpacing * new Vector2(type == CoasterType.HORIZONTAL ? 1 : 0, type == CoasterType.VERTICAL ? 1 : 0);
        var size = span + new Vector2(DIAMETER);
        var rim = Slab("Rim", size, 0.1f);
        // Being 0.13 smaller in all, the face leaves 0.065 of gold on each side.
        var face = Slab("Face", size - new Vector2(0.13f), 0.03f);
        var toSecond = new Vector3(span.X, 0, span.Y) / 2;

        return new(() => new SceneObject($"Coaster {type}",
            new SceneObject("Plate",
                Meshes.Part("Rim", rim, Materials.Gold).At(0, -0.02f, 0),
                Meshes.Part("Face", face, s_china),
                Decals.Shadow(size + new Vector2(0.35f), DIAMETER / 2, softness: 0.3f, strength: 0.6f)
                    .At(0.04f, Stage.TRAY_TOP, -0.03f)).As(out var plate),
            new SceneObject("Point A").At(-toSecond).As(out var pointA),
            new SceneObject("Point B").At(toSecond).As(out var pointB),
            new Coaster
            {
                m_coasterType = type,
                m_coaterMesh = [plate],
                m_pointA = pointA.Transform,
                m_pointB = pointB.Transform,
            }));

        // A corner radius of half the shorter side turns a square into a disc and a double into a
        // bar with round ends.
        static Mesh Slab(string name, Vector2 size, float thickness) =>
            Lathe.Slab(name, size, Math.Min(size.X, size.Y) / 2, thickness, thickness / 2);
    }
}
