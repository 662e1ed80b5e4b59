namespace Engine;

/// <summary>The meshes and plain materials that every app has.</summary>
public static class BuiltIn
{
    /// <summary>
    /// The value of <see cref="Coloured"/> that moves a surface in depth: -1 brings it just in front of its twin.
    /// </summary>
    public const string DEPTH_BIAS = "_ZBias";

    private const int OVERLAY_ORDER = 1000;
    private const int SPHERE_RINGS = 16;
    private const int SPHERE_SECTORS = 24;

    private static readonly Shader s_coloured =
        new("Hidden/Internal-Colored", Shader.Unlit.Fragment, Shader.Source("biased.vert"));
    private static readonly Shader s_overlay = new("GUI/Text Shader", Shader.Unlit.Fragment);
    private static readonly PerRun<Mesh> s_cube = new(MakeCube);
    private static readonly PerRun<Mesh> s_sphere = new(MakeSphere);

    /// <summary>Of side 1, centred on the origin, with hard edges.</summary>
    public static Mesh Cube => s_cube.Value;

    /// <summary>Of diameter 1, centred on the origin.</summary>
    public static Mesh Sphere => s_sphere.Value;

    /// <summary>A new translucent material without light.</summary>
    public static Material Coloured() => new(s_coloured) { State = DrawState.Translucent };

    /// <summary>A new translucent material without light, which shows through whatever stands in front of it.</summary>
    public static Material Overlay() =>
        new(s_overlay) { State = DrawState.Translucent with { DepthTest = Comparing.Always }, Order = OVERLAY_ORDER };

    private static Mesh MakeCube()
    {
        var cube = new Mesh("Cube.fbx");
        foreach (var normal in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.SelectMany(axis => new[] { axis, -axis }))
        {
            int first = cube.Positions.Count;
            var up = new Vector3(normal.Y, normal.Z, normal.X);
            var right = Vector3.Cross(normal, up);
            cube.Positions.AddRange(
                new[] { -right - up, -right + up, right + up, right - up }.Select(corner => (normal + corner) / 2));
            cube.Normals.AddRange(Enumerable.Repeat(normal, 4));
            cube.AddQuad(first, first + 1, first + 2, first + 3);
        }
        return cube;
    }

    private static Mesh MakeSphere()
    {
        var sphere = new Mesh("New-Sphere.fbx");
        for (int ring = 0; ring <= SPHERE_RINGS; ring++)
        {
            for (int sector = 0; sector <= SPHERE_SECTORS; sector++)
            {
                int vertex = sphere.Positions.Count;
                var normal = Rotations.Euler(180f * ring / SPHERE_RINGS, 360f * sector / SPHERE_SECTORS, 0).Turn(Vector3.UnitY);
                sphere.Positions.Add(normal / 2);
                sphere.Normals.Add(normal);
                if (ring > 0 && sector > 0)
                    sphere.AddQuad(vertex, vertex - SPHERE_SECTORS - 1, vertex - SPHERE_SECTORS - 2, vertex - 1);
            }
        }
        return sphere;
    }
}
