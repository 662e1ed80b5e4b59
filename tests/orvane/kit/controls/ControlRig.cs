using OVGameplay;

namespace Tests.Kit;

/// <summary>A touch area over a screen 1000 pixels wide, and a listener that notes what a control tells it.</summary>
internal sealed class ControlRig : Component, IDragControllable, IOffsetControllable, IJoyControllable, IDisposable
{
    public static readonly Vector2 Start = new(300, 400);

    private readonly List<string> m_heard = [];

    public ControlRig()
    {
        Display.Size = new Vector2(1000);
        new SceneObject("Canvas", new CanvasRect(), Canvas, new Image { TakesPointer = true }, new TouchArea(), Back, Handle)
            .Spawn();
    }

    public HeadlessHost Host { get; } = HeadlessHost.Start();

    public Canvas Canvas { get; } = new();

    public SceneObject Back { get; } = new SceneObject("Back", new CanvasRect()).Inactive();

    public SceneObject Handle { get; } = new SceneObject("Handle", new CanvasRect()).Inactive();

    public Action? Started { get; set; }

    public string Heard => string.Join(' ', m_heard);

    /// <summary>Where the back and the handle are along x, in pixels from the press.</summary>
    public (float, float) Visuals => (OffsetOf(Back), OffsetOf(Handle));

    /// <summary>Presses, then moves a frame at a time to points that lie so many pixels to the right of the press.</summary>
    public HeadlessHost Drag(params int[] offsets) =>
        offsets.Aggregate(Host.Step().Press(Start), (host, offset) => host.MovePointer(Start + new Vector2(offset, 0)));

    public void ControlChanged(Vector2 offset) =>
        m_heard.Add(FormattableString.Invariant($"{offset.X:0.###}{offset.Y:'/'0.###;'/'-0.###;''}"));

    public void ControlStop() => m_heard.Add("stop");

    public void ControlStart()
    {
        m_heard.Add("start");
        Started?.Invoke();
    }

    public void Dispose() => Host.Dispose();

    private static float OffsetOf(SceneObject visual) => MathF.Round(visual.Require<CanvasRect>().ScreenCentre.X - Start.X);
}
