namespace OVGameplay;

/// <summary>Converts points to canvas positions, which are measured from the canvas's centre.</summary>
public static class CanvasPositioningExtensions
{
    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("There is no main camera.");

    /// <param name="camera">Left out, it is the main camera.</param>
    public static Vector3 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition, Camera? camera = null) =>
        canvas.ViewportToCanvasPosition((camera ?? MainCamera).WorldToViewport(worldPosition));

    public static Vector3 ViewportToCanvasPosition(this Canvas canvas, Vector3 viewportPosition) =>
        ((viewportPosition.XY() - new Vector2(0.5f)) * canvas.Rect.Size).WithZ(0);

    public static Vector3 ScreenToCanvasPosition(this Canvas canvas, Vector3 screenPosition) =>
        canvas.ViewportToCanvasPosition(screenPosition / Display.Size.WithZ(1));

    /// <summary>A random point in the view of an orthographic main camera that looks along z.</summary>
    public static Vector3 GetRandomVisableWorldPoint(float zPos = 0) =>
        MainCamera.ViewportToWorld(new Vector3(Chance.Value, Chance.Value, 0)) with { Z = zPos };
}
