namespace Vialbloom.Content;

/// <summary>The dimmed screen and the panel that every pop-up shares, and its ways in and out under any state name.</summary>
public sealed class PopUpFrame
{
    private readonly SceneObject m_panel;
    private readonly Image m_dimming;

    public PopUpFrame(string name, params IReadOnlyList<SceneObject> content)
    {
        // Lowered, so that the ribbon on top counts towards its middle and stays clear of a banner above.
        m_panel = Ui.Panel(content).Shifted(0, -50);
        Root = Ui.Layer(name, Ui.Cover(Theme.Dimmed).As(out var cover), m_panel);
        m_dimming = cover.Require<Image>();
    }

    public SceneObject Root { get; }

    public Clip Intro(string state) =>
        new Clip(state, Motion.IN_SECONDS).Fade(m_dimming, (0, 0), (0.22f, Theme.Dimmed.A)).SpringIn(m_panel);

    public Clip Outro(string state) =>
        new Clip(state, Motion.OUT_SECONDS).Fade(m_dimming, (0, Theme.Dimmed.A), (Motion.OUT_SECONDS, 0)).SpringOut(m_panel);
}
