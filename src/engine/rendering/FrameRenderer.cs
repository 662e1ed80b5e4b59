/*
 * Gathers the enabled renderers' meshes and the requests held by Drawing into one queue, sorts it
 * and submits it to the graphics device. Without a main camera the meshes are skipped, but the
 * canvases are still painted, over black. The camera's target copies the picture after BeginCanvas
 * has ended the meshes and before PaintAll, so it holds no canvas.
 */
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
            var painter = graphics.BeginCanvas();
            camera?.Target?.TakePicture(graphics);
            Canvas.PaintAll(painter);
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
        // Comes before the loops below, so that whatever a handler asks of Drawing.Draw is still
        // queued for this picture.
        Guard.Call(camera, static camera => Drawing.FrameBegins.Raise(camera));
        foreach (var renderer in Renderer.Running)
        {
            if (camera.Shows(renderer.SceneObject.Layer) && CallOf(renderer, camera) is { } call)
                Enqueue(call, renderer.Transform.Position);
        }
        foreach (var (call, layer, onlyFor) in Drawing.Requests)
        {
            if (camera.Shows(layer) && (onlyFor ?? camera) == camera)
                Enqueue(call, call.ToWorld.Translation);
        }
        queue.Sort(static (first, second) => first.Rank.CompareTo(second.Rank));
        foreach (var queued in queue)
            graphics.Draw(queued.Call);
        Guard.Call(static () => Drawing.FrameEnds.Raise());

        void Enqueue(in DrawCall call, Vector3 position)
        {
            bool blends = call.Material.State.Blending != Blending.Opaque;
            // Measured from the world's origin, not the camera: that shifts each depth by the same
            // amount and leaves the order alone.
            float depth = Vector3.Dot(position, forward);
            if (call.Mesh.Indices.Count > 0)
                queue.Add(new((blends, call.Material.Order, blends ? -depth : depth, queue.Count), call));
        }
    }

    /// <summary>Null when the renderer has nothing to draw or fails, which leaves the rest of the picture whole.</summary>
    private static DrawCall? CallOf(Renderer renderer, Camera camera)
    {
        try
        {
            return renderer.Material is { } material && renderer.MeshFor(camera, out var toWorld) is { } mesh
                ? new DrawCall(mesh, toWorld, material, renderer.Values)
                : null;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    private readonly record struct Queued((bool Blends, int Order, float Depth, int Arrival) Rank, DrawCall Call);
}
