namespace OVGameplay;

/// <summary>Moves a camera back along its line of sight until something fits its view.</summary>
public static class CameraUtils
{
    public const float STANDARD_ASPECT = 1.8f;

    /// <summary>Whether the picture is taller than the standard shape.</summary>
    public static bool PlayingOnLargeDevice() => Display.Size.Y / Display.Size.X > STANDARD_ASPECT;

    /// <summary>Frames the positions of the objects together with the origin.</summary>
    public static void PositionCamera(Camera camera, IEnumerable<SceneObject> objects, Vector3 origin, float paddingValue) =>
        PositionCamera(
            camera, objects.Select(member => new Bounds(member.Transform.Position, Vector3.Zero)), origin, paddingValue);

    /// <summary>Frames the boxes together with the origin.</summary>
    public static void PositionCamera(Camera camera, IEnumerable<Bounds> boxes, Vector3 origin, float paddingValue) =>
        MoveToPositionToRenderBounds(
            camera, paddingValue, boxes.Aggregate(new Bounds(origin, Vector3.Zero), (all, box) => all.Including(box)));

    /// <summary>The horizontal angle of view is taken as the vertical one times the aspect.</summary>
    public static void MoveToPositionToRenderBounds(Camera camera, float paddingValue, Bounds bound)
    {
        float halfAngle = float.DegreesToRadians(camera.FieldOfView) / 2;
        float forHeight = (bound.Extents.Y + paddingValue) / MathF.Tan(halfAngle);
        float forWidth = (bound.Extents.X + paddingValue) / MathF.Tan(halfAngle * Display.Size.X / Display.Size.Y);
        camera.Transform.Position = bound.Centre - camera.Transform.Forward * Math.Max(forHeight, forWidth);
    }
}
