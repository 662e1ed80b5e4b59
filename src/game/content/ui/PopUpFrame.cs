namespace Vialbloom.Content;

/// <summary>The dimmed screen and the panel that every pop-up shares, and its ways in and out under any state name.</summary>
public sealed class PopUpFrame
{
    private readonly SceneObject m_panel;
    private readonly CanvasGroup m_panelGroup = new();
    private readonly Image m_dimming;

    public PopUpFrame(string name, params IReadOnlyList<SceneObject> content)
    {
        var column = new StackLayout { Spacing = Theme.GAP, FitsChildren = true, Padding = (150, 104) };
        m_panel = Ui.Plate(Art.Panel, Theme.PANEL_WIDTH, 0, [column, m_panelGroup, .. content]);
        Root = Ui.Box(name, Ui.Cover(Theme.Dimmed).As(out var cover), m_panel).Filling();
        m_dimming = cover.Require<Image>();
    }

    public SceneObject Root { get; }

    public Clip Intro(string state) => new Clip(state, 0.42f)
        .Fade(m_dimming, (0, 0), (0.22f, Theme.Dimmed.A))
        .Fade(m_panelGroup, (0, 0), (0.08f, 1))
        .Scale(m_panel, (0, 0.6f), (0.2f, 1.06f, Ease.OutQuad), (0.32f, 0.985f), (0.42f, 1));

    public Clip Outro(string state) => new Clip(state, 0.22f)
        .Fade(m_dimming, (0, Theme.Dimmed.A), (0.22f, 0))
        .Fade(m_panelGroup, (0.13f, 1), (0.22f, 0))
        .Scale(m_panel, (0, 1), (0.22f, 0.6f, Ease.InBack));
}
