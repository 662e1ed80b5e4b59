namespace Engine;

/// <summary>Draws meshes for one frame only, among those of the renderers.</summary>
public static class Drawing
{
    /// <summary>Raised just before a camera's picture is drawn, when there is still time to add to it.</summary>
    public static readonly Signal<Camera> FrameBegins = new();

    /// <summary>Raised when the camera's meshes have been drawn.</summary>
    public static readonly Signal FrameEnds = new();

    private static readonly PerRun<List<Request>> s_requests = new(() => []);
    private static readonly PerRun<List<ShaderValues>> s_snapshots = new(() => []);

    internal static List<Request> Requests => s_requests.Value;

    /// <summary>Asks for a draw with the shader values as they are now, so that they can be changed for the next one.</summary>
    /// <param name="camera">The only camera that is to see it, if not all are.</param>
    public static void Draw(in DrawCall call, int layer = 0, Camera? camera = null)
    {
        var snapshots = s_snapshots.Value;
        if (snapshots.Count == Requests.Count)
            snapshots.Add(new ShaderValues());
        var values = snapshots[Requests.Count];
        values.Clear();
        values.SetAll(call.Material.Values);
        if (call.Values is not null)
            values.SetAll(call.Values);
        Requests.Add(new Request(call with { Values = values }, layer, camera));
    }

    internal static void Clear() => Requests.Clear();

    internal readonly record struct Request(DrawCall Call, int Layer, Camera? Camera);
}
