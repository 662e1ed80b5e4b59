namespace Vialbloom.Content;

public static partial class Ui
{
    private const float ICON_BUTTON_WIDTH = 124;

    /// <summary>A button that gives when pressed and is grey while it cannot be. Its content lies on its face.</summary>
    public static SceneObject Button(string name, Action? onClick, Sprite face, float width, float height, params IReadOnlyList<ScenePart> content)
    {
        var body = Plate(face, 0, 0, Box("Content", [new CanvasGroup().As(out var fading), .. content]).Filling().Shifted(0, Theme.BUTTON_LIP));
        var feel = new ButtonFeel { m_face = body.Require<Image>(), m_content = fading, m_live = face, m_dead = Art.ButtonGrey };

        // The area that takes the press is not the one that shrinks, so a press near the edge is not lost.
        return Box(name, new Image { Alpha = 0, TakesPointer = true }, new Button(onClick), feel, body.Filling()).Sized(width, height);
    }

    /// <summary>A button named after its text key: green, which marks the one main button, unless another face is given.</summary>
    public static SceneObject TextButton(string key, Action? onClick, Sprite? face = null, float width = 560, float height = 170) =>
        Button(key, onClick, face ?? Art.ButtonGreen, width, height, Text(key, Theme.Bold(height * 0.4f), width - 90));

    public static SceneObject IconButton(string name, Sprite glyph, Action? onClick, Sprite? face = null) =>
        Button(name, onClick, face ?? Art.ButtonViolet, ICON_BUTTON_WIDTH, ICON_BUTTON_WIDTH + Theme.BUTTON_LIP, Picture(glyph, 72));
}
