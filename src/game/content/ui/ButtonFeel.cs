namespace Vialbloom.Content;

/// <summary>Makes the button on its object sink under the pointer, spring back, and look dead while it is switched off.</summary>
public sealed class ButtonFeel : Component
{
    private const float PRESSED_SCALE = 0.92f;

    public required Image m_face;
    public required CanvasGroup m_content;
    public required Sprite m_live;

    /// <summary>With none, it keeps its look when it is switched off.</summary>
    public Sprite? m_dead;

    private bool m_wasHeld;

    protected override void OnLateFrame()
    {
        var button = SceneObject.Require<Button>();
        (m_face.Sprite, m_content.Alpha) = button.Interactable || m_dead is null ? (m_live, 1) : (m_dead, 0.7f);
        if (button.IsHeld == m_wasHeld)
            return;

        m_wasHeld = button.IsHeld;
        m_face.Transform.KillTweens();
        if (m_wasHeld)
            m_face.Transform.ScaleTo(new Vector3(PRESSED_SCALE), 0.06f).InRealTime();
        else
            m_face.Transform.ScaleTo(Vector3.One, 0.45f, Ease.OutElastic).InRealTime();
    }
}
