namespace Vialbloom.Content;

/// <summary>Makes the button on its object sink under the pointer and spring back.</summary>
public sealed class ButtonFeel(Transform body) : Component
{
    private const float PRESSED_SCALE = 0.92f;

    private bool m_wasHeld;

    protected override void OnLateFrame()
    {
        if (SceneObject.Require<Button>().IsHeld == m_wasHeld)
            return;

        m_wasHeld = !m_wasHeld;
        body.KillTweens();
        if (m_wasHeld)
            body.ScaleTo(new Vector3(PRESSED_SCALE), 0.06f).InRealTime();
        else
            body.ScaleTo(Vector3.One, 0.45f, Ease.OutElastic).InRealTime();
    }
}
