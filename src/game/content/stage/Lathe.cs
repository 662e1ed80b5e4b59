namespace Vialbloom.Content;

/// <summary>Makes meshes by sweeping an outline, given as (radius, height) from the foot up, round the y axis.</summary>
public static class Lathe
{
    /// <param name="straight">Half the lengths of the straight sides put between the four round corners.</param>
    /// <param name="steps">The steps in each quarter turn.</param>
    public static Mesh Sweep(string name, IReadOnlyList<Vector2> outline, Vector2 straight = default, int steps = 6)
    {
        var ring = (
            from quarter in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, straight == default ? steps : steps + 1)
            let angle = (quarter + step / (float)steps) * MathF.PI / 2
            let corner = new Vector3(quarter is 0 or 3 ? straight.X : -straight.X, 0, quarter < 2 ? straight.Y : -straight.Y)
            select (Outward: new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)), Corner: corner)).ToArray();

        var mesh = new Mesh(name);
        foreach (var (row, point) in outline.Index())
        {
            var arriving = (point - outline[Math.Max(row - 1, 0)]).Normalised();
            var leaving = (outline[Math.Min(row + 1, outline.Count - 1)] - point).Normalised();
            var along = (arriving + leaving).Normalised();
            foreach (var (column, (outward, corner)) in ring.Index())
            {
                mesh.Positions.Add((point.X > 0 ? corner : default) + outward * point.X + Vector3.UnitY * point.Y);
                mesh.Normals.Add(outward * along.Y - Vector3.UnitY * along.X);
                int here = row * ring.Length + column;
                int next = row * ring.Length + (column + 1) % ring.Length;
                if (row + 1 < outline.Count)
                    mesh.AddQuad(here, here + ring.Length, next + ring.Length, next);
            }
        }
        return mesh;
    }

    /// <summary>A block with rounded corners and a bevelled rim, whose top lies at height 0.</summary>
    public static Mesh Slab(string name, Vector2 size, float corner, float thickness, float bevel) => Sweep(
        name,
        [
            new(corner, -thickness), new(corner, -bevel), new(corner - 0.3f * bevel, -0.3f * bevel),
            new(corner - bevel, 0), new(corner - 1.2f * bevel, 0), new(0, 0),
        ],
        size / 2 - new Vector2(corner));

    /// <summary>The outline of part of a circle about the y axis, between two latitudes in degrees.</summary>
    public static IEnumerable<Vector2> Arc(float radius, float centreHeight, float lowest, float highest, int steps = 8) =>
        from step in Enumerable.Range(0, steps + 1)
        let angle = float.DegreesToRadians(float.Lerp(lowest, highest, step / (float)steps))
        select new Vector2(radius * MathF.Cos(angle), centreHeight + radius * MathF.Sin(angle));
}
