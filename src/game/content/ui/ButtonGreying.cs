namespace Vialbloom.Content;

/// <summary>Makes the button on its object look dead while it is switched off.</summary>
public sealed class ButtonGreying(Image face, CanvasGroup content) : Component
{
    public const float DEAD_ALPHA = 0.7f;

    private readonly Sprite? m_live = face.Sprite;

    protected override void OnLateFrame() =>
        (face.Sprite, content.Alpha) = SceneObject.Require<Button>().Interactable ? (m_live, 1) : (Art.ButtonGrey, DEAD_ALPHA);
}
