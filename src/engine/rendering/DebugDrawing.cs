/*
 * Gathers debug lines into one shared mesh, drawn by a single request however many lines are
 * added. Line does the work, and WireSphere is built from calls to it. Matrix is applied as each
 * point is added, so set it before the calls it should affect; it stays set until a caller changes
 * it.
 */
namespace Engine;

/// <summary>Thin lines for a developer's eyes, which show over the meshes for one frame.</summary>
public static class DebugDrawing
{
    private const int CIRCLE_STEPS = 32;

    private static readonly PerRun<Matrix4x4> s_matrix = new(() => Matrix4x4.Identity);
    private static readonly PerRun<Mesh> s_lines =
        new(() => new Mesh("Debug lines") { Shape = MeshShape.Lines, IsDynamic = true });
    private static readonly PerRun<Material> s_material = new(() =>
        new Material(Shader.Unlit) { State = DrawState.Translucent with { DepthTest = Comparing.Always }, Order = int.MaxValue });

    /// <summary>Takes the points that are given here to world space.</summary>
    public static ref Matrix4x4 Matrix => ref s_matrix.Value;

    public static void Line(Vector3 from, Vector3 to, Colour colour)
    {
        var lines = s_lines.Value;
        // No pending request for this mesh means its lines are old, so they are cleared before it
        // is requested again. Later calls find that request and only append.
        if (!Drawing.Requests.Exists(static request => request.Call.Mesh == s_lines.Value))
        {
            lines.Clear();
            Drawing.Draw(new DrawCall(lines, Matrix4x4.Identity, s_material.Value));
        }
        foreach (var end in (ReadOnlySpan<Vector3>)[from, to])
        {
            // Read before the position is added, so it is the new vertex's own index: with 4
            // positions held, the ends get 4 and 5.
            lines.Indices.Add(lines.Positions.Count);
            lines.Positions.Add(Vector3.Transform(end, Matrix));
            lines.Colours.Add(colour);
        }
    }

    /// <summary>One circle round each axis.</summary>
    public static void WireSphere(Vector3 centre, float radius, Colour colour)
    {
        Circle(Vector3.UnitX, Vector3.UnitY);
        Circle(Vector3.UnitY, Vector3.UnitZ);
        Circle(Vector3.UnitZ, Vector3.UnitX);

        void Circle(Vector3 across, Vector3 up)
        {
            // Each step spans 11.25 degrees, and the last ends at a full turn, closing the circle.
            for (int step = 0; step < CIRCLE_STEPS; step++)
                Line(At(step * MathF.Tau / CIRCLE_STEPS), At((step + 1) * MathF.Tau / CIRCLE_STEPS), colour);

            Vector3 At(float angle) => centre + radius * (across * MathF.Cos(angle) + up * MathF.Sin(angle));
        }
    }
}
