/*
 * Answers a press with a note that starts at the button, rises, waits, shrinks away and is hidden
 * again, about 0.2 + 0.9 + 0.2 = 1.3 seconds in all.
 */
namespace Vialbloom;

/// <summary>A button that only floats a note up for a moment.</summary>
public sealed class FakeButton : Component
{
    private const float SHOW_VALUE = 350;
    private const float TWEEN_DURATION = 0.2f;
    private const float TWEEN_DELAY = 0.9f;

    public Transform m_playToUnlockText = null!;

    public void OnPressedButton() => ShowText();

    protected override void OnCreated() => HideText();

    private void ShowText()
    {
        var note = m_playToUnlockText;
        // A press during an earlier run starts afresh; otherwise the old shrinking would go on and
        // hide the new note.
        note.KillTweens();
        (note.SceneObject.Active, note.LocalScale, note.Position) = (true, Vector3.One, Transform.Position);
        note.MoveLocalTo(note.LocalPosition with { Y = SHOW_VALUE }, TWEEN_DURATION).Then(OnTweenComplete);
    }

    private void OnTweenComplete() => m_playToUnlockText.ScaleTo(Vector3.Zero, TWEEN_DURATION).After(TWEEN_DELAY).Then(HideText);

    private void HideText() => m_playToUnlockText.SceneObject.Active = false;
}
