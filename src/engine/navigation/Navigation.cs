namespace Engine;

/// <summary>Triangles, with three indices and one area number to each.</summary>
public sealed record Triangulation(IReadOnlyList<Vector3> Vertices, IReadOnlyList<int> Indices, IReadOnlyList<int> Areas);

/// <summary>The ground that can be walked on, made up of the enabled <see cref="NavigationData"/>.</summary>
public static class Navigation
{
    public const int AREA_COUNT = 32;

    /// <summary>Raised at the start of the frame after data was added or removed, before any component acts on it.</summary>
    public static readonly Signal PreUpdate = new();

    private static readonly PerRun<List<NavigationData>> s_parts = new(() => []);
    private static readonly PerRun<bool> s_hasChanged = new();

    /// <summary>All of it, in world space.</summary>
    public static Triangulation Triangulate()
    {
        var (vertices, indices, areas) = (new List<Vector3>(), new List<int>(), new List<int>());
        foreach (var part in s_parts.Value)
        {
            indices.AddRange(part.Ground.Indices.Select(index => vertices.Count + index));
            vertices.AddRange(part.Ground.Vertices.Select(part.Transform.ToWorld));
            areas.AddRange(part.Ground.Areas);
        }
        return new Triangulation(vertices, indices, areas);
    }

    internal static void Add(NavigationData part)
    {
        s_parts.Value.Add(part);
        NoteChange();
    }

    internal static void Remove(NavigationData part)
    {
        s_parts.Value.Remove(part);
        NoteChange();
    }

    private static void NoteChange()
    {
        if (s_hasChanged.Value)
            return;
        s_hasChanged.Value = true;
        App.Post(static () =>
        {
            s_hasChanged.Value = false;
            PreUpdate.Raise();
        });
    }
}
