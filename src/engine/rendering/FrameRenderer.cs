namespace Engine;

/// <summary>Draws a frame: opaque meshes from near to far, the others from far to near, and then the canvases.</summary>
internal static class FrameRenderer
{
    private static readonly PerRun<List<Queued>> s_queue = new(() => []);

    public static void Draw(IGraphics graphics)
    {
        var camera = Camera.Main;
        var view = camera is null ? default : new View(camera.ViewProjection, camera.Transform.Position, (float)Clock.Time);
        graphics.Begin(camera?.Background ?? Colour.Black, view);
        try
        {
            if (camera is not null)
                DrawMeshes(graphics, camera);
            Canvas.PaintAll(graphics.BeginCanvas());
        }
        finally
        {
            graphics.End();
        }
    }

    private static void DrawMeshes(IGraphics graphics, Camera camera)
    {
        var queue = s_queue.Value;
        var forward = camera.Transform.Forward;
        queue.Clear();
        foreach (var renderer in Renderer.Running)
        {
            if ((camera.HiddenLayers >> renderer.SceneObject.Layer & 1) != 0)
                continue;
            if (renderer.Material is not { } material || renderer.MeshFor(camera, out var toWorld) is not { Indices.Count: > 0 } mesh)
                continue;
            bool blends = material.State.Blending != Blending.Opaque;
            float depth = Vector3.Dot(renderer.Transform.Position, forward);
            queue.Add(new((blends, material.Order, blends ? -depth : depth, queue.Count), new(mesh, toWorld, material, renderer.Values)));
        }
        queue.Sort(static (first, second) => first.Rank.CompareTo(second.Rank));
        foreach (var queued in queue)
            graphics.Draw(queued.Call);
    }

    private readonly record struct Queued((bool Blends, int Order, float Depth, int Arrival) Rank, DrawCall Call);
}
