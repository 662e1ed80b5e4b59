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

    /// <summary>The ribbon across the top of a panel.</summary>
    public static SceneObject Title(string key) =>
        Plate(Art.Ribbon, 820, 180, Text(key, Theme.Bold(76), 580).Shifted(0, 22)).Pinned(Anchor.Top, 0, -26);

    public static SceneObject Paragraph(string key, int lines = 3) => Text(key, Theme.Body(), Theme.CONTENT_WIDTH, lines);

    public static SceneObject CloseButton(Action onClick) =>
        IconButton("Close", Art.Close, onClick, Art.ButtonRed).Pinned(Anchor.TopRight, -24, -24);

    /// <summary>Lifts a pop-up into one of the kit's layers, above everything of the game's.</summary>
    public static SceneObject InLayer(this SceneObject popUp, string layer) =>
        popUp.With(new Canvas { SortingOrder = SortingLayerAttribute.OrderOf(layer) });
}
