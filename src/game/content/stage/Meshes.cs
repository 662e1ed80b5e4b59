namespace Vialbloom.Content;

/// <summary>The shapes that several things on the stage share.</summary>
public static class Meshes
{
    public const float VIAL_HEIGHT = 1.42f;

    /// <summary>It narrows towards the top, so that its layers face the player and it hides little of the vial behind.</summary>
    public static readonly Mesh Vial = Lathe.Sweep("Vial",
    [
        new(0, 0), new(0.42f, 0.01f), new(0.475f, 0.1f), new(0.47f, 0.2f), new(0.395f, 1.03f), new(0.32f, 1.16f),
        new(0.2f, 1.23f), new(0.17f, 1.33f), new(0.225f, 1.37f), new(0.185f, VIAL_HEIGHT), new(0.125f, 1.37f), new(0, 1.36f),
    ]);

    /// <summary>From -1 to 1 in x and z, facing up, with uv to match.</summary>
    public static readonly Mesh Square = new("Square")
    {
        Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
        Normals = [.. Enumerable.Repeat(Vector3.UnitY, 4)],
        Uvs = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>Falling liquid, which hangs one unit down from the origin.</summary>
    public static readonly Mesh Stream = Lathe.Sweep("Stream",
        [new(0, -1), new(0.065f, -0.98f), new(0.075f, -0.3f), new(0.115f, -0.03f), new(0.09f, 0.03f), new(0, 0.05f)], steps: 3);

    /// <summary>Radius 1 about the origin.</summary>
    public static readonly Mesh Ball = Lathe.Sweep("Ball", [.. Lathe.Arc(1, 0, -90, 90)], steps: 4);

    private static readonly Mesh s_drum = Lathe.Sweep("Drum",
        [new(0, 0), new(0.82f, 0), new(0.95f, 0.04f), new(1, 0.14f), new(1, 0.86f), new(0.95f, 0.96f), new(0.82f, 1), new(0, 1)]);

    public static SceneObject Part(string name, Mesh mesh, Material material) => new(name, new MeshRenderer(mesh, material));

    /// <summary>A cylinder with softened ends that stands on its origin.</summary>
    public static SceneObject Drum(string name, Material material, float radius, float height) =>
        Part(name, s_drum, material).Scaled(radius, height, radius);
}
