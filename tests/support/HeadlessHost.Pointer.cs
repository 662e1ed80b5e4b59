namespace TestSupport;

// Each of these takes one frame. Points are screen points.
public partial class HeadlessHost
{
    public HeadlessHost Press(Vector2 point) => Act(PointerAction.Press, point);

    public HeadlessHost MovePointer(Vector2 point) => Act(PointerAction.Move, point);

    public HeadlessHost Release() => Act(PointerAction.Release, Pointer.Position);

    /// <summary>A press and a release within one frame.</summary>
    public HeadlessHost Click(Vector2 point)
    {
        Pointer.Report(new PointerEvent(PointerAction.Press, point));
        return Act(PointerAction.Release, point);
    }

    /// <summary>Clicks the middle of something on a canvas. Whatever lies on top there takes the click.</summary>
    public HeadlessHost Click(SceneObject target) => Click(target.Require<CanvasRect>().ScreenCentre);

    /// <inheritdoc cref="Click(SceneObject)"/>
    public HeadlessHost Click(string objectName) =>
        Click(Scenes.Find(objectName) ?? throw new InvalidOperationException($"No active object is named \"{objectName}\"."));

    private HeadlessHost Act(PointerAction action, Vector2 point)
    {
        Pointer.Report(new PointerEvent(action, point));
        return Step();
    }
}
