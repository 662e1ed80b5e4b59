using OVAudio;

namespace Vialbloom.Content;

public static partial class Ui
{
    public const float BUTTON_WIDTH = 560;
    public const float BUTTON_HEIGHT = 170;

    private const float ICON_WIDTH = 124;

    /// <summary>Makes any parts a button that gives when pressed.</summary>
    public static SceneObject Pressable(
        string name, Action? onClick, float width, float height, params IReadOnlyList<ScenePart> parts)
    {
        // The area that takes the press is not the one that shrinks, so a press near the edge is not lost.
        var body = Layer("Body", parts);
        return Box(name, new Image { Alpha = 0, TakesPointer = true }, new Button(onClick), new ButtonFeel(body.Transform), body)
            .Sized(width, height);
    }

    /// <summary>A button that gives when pressed and is grey while it cannot be. Its content lies on its face.</summary>
    public static SceneObject Button(
        string name, Action? onClick, Sprite face, float width, float height, params IReadOnlyList<ScenePart> content) =>
        Pressable(name, onClick, width, height, new Image(face).As(out var image), OnFace(content).As(out var onFace))
            .With(new ButtonGreying(image, onFace.Require<CanvasGroup>()));

    /// <summary>A button whose label a component fills. Green, the default face, marks the one main button.</summary>
    public static SceneObject TextButton(
        string name, out Label label, Action? onClick, Sprite? face = null,
        float width = BUTTON_WIDTH, float height = BUTTON_HEIGHT) =>
        Button(name, onClick, face ?? Art.ButtonGreen, width, height, Text(out label, Theme.Bold(height * 0.4f), width - 90));

    /// <summary>The same with the text of a key, after which it is named.</summary>
    public static SceneObject TextButton(
        string key, Action? onClick, Sprite? face = null, float width = BUTTON_WIDTH, float height = BUTTON_HEIGHT) =>
        TextButton(key, out var label, onClick, face, width, height).Saying(label, key);

    public static SceneObject IconButton(string name, Sprite glyph, Action? onClick, Sprite? face = null) =>
        Button(name, onClick, face ?? Art.ButtonViolet, ICON_WIDTH, ICON_WIDTH + Theme.BUTTON_LIP, Picture(glyph, 72));

    /// <summary>A main button whose look follows the states of the given component, which it carries.</summary>
    public static SceneObject StateButton(
        string name, AnimatedButton behaviour, float width, float height, params IReadOnlyList<ScenePart> content)
    {
        var face = Layer("Face",
            new Image(Art.ButtonGreen),
            Layer("Dead", new Image(Art.ButtonGrey)).Inactive().As(out var dead),
            OnFace(content).As(out var onFace));
        var button = Pressable(name, behaviour.OnClicked, width, height, face);
        behaviour.m_button = button.Require<Button>();
        return button.With(ButtonStates.For(face, dead, onFace), behaviour.m_anim = new AnimatorHelper(), behaviour);
    }

    /// <summary>
    /// Keeps the place in a column for a button that comes later, with dots that hop until it does. The button pops up
    /// when it is shown.
    /// </summary>
    public static SceneObject Awaited(SceneObject button, out Button awaited)
    {
        awaited = button.Require<Button>();
        return Box("Awaited", [.. Enumerable.Range(0, 3).Select(Dot), button.PoppingIn()]).Sized(BUTTON_WIDTH, BUTTON_HEIGHT);

        static SceneObject Dot(int index)
        {
            float at = index * 0.14f;
            return Plate(Art.Pill, 30, 30).Tinted(Theme.Ink.WithAlpha(0.3f)).Shifted((index - 1) * 56, 0).As(out var dot)
                .Repeating(1, clip => clip.Lift(dot, (at, 0), (at + 0.22f, 22), (at + 0.44f, 0)));
        }
    }

    /// <summary>Gives a button one of the game's sounds, after its action, in place of the usual tick.</summary>
    public static SceneObject Sounding(this SceneObject button, Func<AudioScripts, Action> sound)
    {
        button.Tag = AudioAutoButton.DONT_TRIGGER_AUTO_SOUND_TAG;
        button.Require<Button>().Clicked += sound(button.Add(new AudioScripts()));
        return button;
    }

    private static SceneObject OnFace(IReadOnlyList<ScenePart> content) =>
        Layer("Content", [new CanvasGroup(), .. content]).Shifted(0, Theme.BUTTON_LIP);
}
