using OVCore.UI;

namespace Vialbloom.Content;

public static partial class Ui
{
    /// <summary>
    /// A panel that springs up over a dimmed screen, with its content in a column. It has the states "Intro" and
    /// "Outro", which closing plays.
    /// </summary>
    public static SceneObject PopUp<T>(Func<T, IReadOnlyList<SceneObject>> content) where T : PopUpBase, new()
    {
        var popUp = new T();
        var frame = new PopUpFrame(typeof(T).Name, content(popUp));
        var animator = new Animator(frame.Intro(PopUpBase.ANIM_INTRO), frame.Outro(PopUpBase.ANIM_OUTRO)) { UsesRealTime = true };
        return frame.Root.With(animator, new UIAnimator(), popUp);
    }

    /// <summary>The same, for a pop-up that plays its own outro, under the given name, before it closes.</summary>
    public static SceneObject PopUp<T>(string outro, Func<T, IReadOnlyList<SceneObject>> content) where T : AnsweredPopUp, new()
    {
        var popUp = new T { m_anim = new AnimatorHelper() };
        var frame = new PopUpFrame(typeof(T).Name, content(popUp));
        return frame.Root.With(new Animator(frame.Intro(PopUpBase.ANIM_INTRO), frame.Outro(outro)), popUp.m_anim, popUp);
    }

    /// <summary>A panel as tall as the column of its content.</summary>
    public static SceneObject Panel(params IReadOnlyList<SceneObject> content) => Plate(Art.Panel, Theme.PANEL_WIDTH, 0,
        [new StackLayout { Spacing = Theme.GAP, FitsChildren = true, Padding = (150, 104) }, new CanvasGroup(), .. content]);

    /// <summary>The ribbon across the top of a panel.</summary>
    public static SceneObject Title(out Label label) =>
        Plate(Art.Ribbon, 730, 180, Text(out label, Theme.Bold(76), 510).Shifted(0, 22)).Pinned(Anchor.Top, 0, -26);

    public static SceneObject Title(string key) => Title(out var label).Saying(label, key);

    /// <summary>A hollow across a panel, for a picture.</summary>
    public static SceneObject Well(float height, params IReadOnlyList<ScenePart> parts) =>
        Plate(Art.Well, Theme.CONTENT_WIDTH, height, parts);

    /// <summary>A prize that pops up and sways in turning rays.</summary>
    public static SceneObject Showcase(SceneObject prize) => Box("Showcase",
        Picture(Art.Glow, 560).Tinted(Theme.Gold),
        Flourishes.Sunburst(560, Colour.Hex(0xFFB52E)),
        Flourishes.Twinkles(560, 340, rate: 6),
        prize.PoppingIn(0.1f).Rocking(4, 2.4f)).Sized(Theme.CONTENT_WIDTH, 380);

    public static SceneObject Paragraph(string key, int lines = 3) => Text(key, Theme.Body(), Theme.CONTENT_WIDTH, lines);

    public static SceneObject CloseButton(Action onClick) =>
        IconButton("Close", Art.Close, onClick, Art.ButtonRed).Pinned(Anchor.TopRight, -20, -16);

    /// <summary>Lifts a pop-up into one of the kit's layers, above everything of the game's.</summary>
    public static SceneObject InLayer(this SceneObject popUp, string layer) =>
        popUp.With(new Canvas { SortingOrder = SortingLayerAttribute.OrderOf(layer) });
}
