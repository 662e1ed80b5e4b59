/*
 * Shows the player the next guided placement with a hand that travels from a tray slot to a grid
 * cell until told to stop. The start and end events drive it: starting reads the current step from
 * the tutorial manager, places the hand and runs one looping sequence, and ending hides the hand
 * and kills that sequence. The manager must therefore have counted the last placement before it
 * sends the next start.
 */
namespace Gameplay.FTUE;

/// <summary>The hand that shows each guided placement, over and over, from the tray to the cell.</summary>
public sealed class FtueGuide : Component
{
    private const float FADE_SECONDS = 0.25f;
    private const float TILT_SECONDS = 0.75f;
    private const float GLIDE_SECONDS = 1;
    private const float TILT_DEGREES = 25;

    /// <summary>The carrier, a child of the guide, which glides.</summary>
    public CanvasRect m_ftuePosHand = null!;

    /// <summary>The picture under the carrier, which tilts and fades. Its object has an image and starts inactive.</summary>
    public CanvasRect m_ftueRotHand = null!;

    private Tween? m_moveSequence;
    private CanvasRect m_rectTransform = null!;
    private Image m_image = null!;

    /// <summary>
    /// Moves the guide itself, not just the hand, so it needs a main camera and the rectangle that
    /// OnCreated fetches.
    /// </summary>
    public void SetUIPositionFromWorldPosition(Vector3 worldPos) =>
        m_rectTransform.AnchoredPosition = m_rectTransform.ScreenToLocal(Camera.Main!.WorldToScreen(worldPos).XY());

    protected override void OnCreated()
    {
        m_rectTransform = SceneObject.Require<CanvasRect>();
        m_image = m_ftueRotHand.SceneObject.Require<Image>();
        Listen(GameplayEvents.StartFtueGuide, StartMovingHand);
        Listen(GameplayEvents.EndFtueGuide, EndMovingHand);
    }

    private void StartMovingHand()
    {
        var game = GameManager.Instance;
        if (game is not { Tray: { } tray, Grid: { } grid, FtueManager: var ftue })
            return;

        // A start may come without an end before it, and two sequences would then pull at the same
        // hand.
        m_moveSequence?.Kill();
        m_ftuePosHand.LocalPosition = OnCanvas(tray.GetSlotPos(ftue.FtueBottlesAdded));
        (m_ftueRotHand.SceneObject.Active, m_ftueRotHand.LocalRotation, m_image.Alpha) = (true, Quaternion.Identity, 0);
        m_moveSequence = PlayLoop(m_ftuePosHand.LocalPosition, OnCanvas(grid.GridPosToWorldPos(ftue.GetFtueSlot())));

        // The result is local to the guide's rectangle, the carrier's parent, so it can be used as
        // the carrier's local position.
        Vector3 OnCanvas(Vector3 worldPos) => game.CameraController.WorldToLocal(worldPos, m_rectTransform).WithZ(0);
    }

    private void EndMovingHand()
    {
        m_ftueRotHand.SceneObject.Active = false;
        m_moveSequence?.Kill();
    }

    /// <summary>
    /// One pass takes 0.25 + 0.75 + 1 + 0.75 + 0.25 + 0.25 = 3.25 seconds. The jump back to the
    /// start falls where the picture is fully faded, so it is not seen.
    /// </summary>
    private Tween PlayLoop(Vector3 start, Vector3 end) => new TweenSequence(this)
        .Call(() => m_ftuePosHand.LocalPosition = start)
        .Append(m_image.FadeTo(1, FADE_SECONDS))
        .Append(m_ftueRotHand.RotateLocalTo(Rotations.Euler(0, 0, TILT_DEGREES), TILT_SECONDS))
        .Append(m_ftuePosHand.MoveLocalTo(end, GLIDE_SECONDS))
        .Append(m_ftueRotHand.RotateLocalTo(Quaternion.Identity, TILT_SECONDS))
        .Append(m_image.FadeTo(0, FADE_SECONDS))
        .Pause(FADE_SECONDS)
        .Loop();
}
