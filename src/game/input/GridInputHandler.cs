/*
 * Reads the pointer once a frame while input is on and nothing blocks the board, and turns it into
 * press, drag and release steps. A press takes the nearest coaster from the tray into the hand, a
 * drag moves it and highlights the cells under it, and a release hands its bottles to the grid or
 * puts it back in the tray. These steps share the held coaster, its tray cell and the last ground
 * point. Input stays off until the GameStarted event and goes off again at GameOver.
 */
namespace Vialbloom;

/// <summary>Turns the pointer into moves: it picks a coaster up, carries it, and places it or sends it back.</summary>
public sealed class GridInputHandler : Component
{
    public Tray m_tray = null!;
    public Grid m_grid = null!;

    /// <summary>From the point on the ground under the pointer to the held coaster.</summary>
    public Vector3 m_touchOffset;

    /// <summary>
    /// True from a press until its release. It is cleared when reading stops, so a finger that is
    /// still down afterwards drags nothing until it presses again.
    /// </summary>
    private bool m_mouseDown;
    private bool m_inputEnabled;
    private Coaster? m_coasterInHand;
    /// <summary>
    /// The held coaster's cell in the tray, not on the board. It has meaning only while a coaster
    /// is held.
    /// </summary>
    private Int2 m_coasterPosInGrid;
    private Vector3 m_mousePos;
    private CameraController m_cameraController = null!;
    private float m_trayZPosition;

    /// <summary>Despite its name, true while a coaster is held.</summary>
    public bool IsHandEmpty => m_coasterInHand.Exists();

    /// <summary>Switched on, with none of the <see cref="BoardBlockers"/> in the way.</summary>
    public bool ReadsPointer => m_inputEnabled && !BoardBlockers.Any;

    public void GameStarted() => m_inputEnabled = true;

    /// <summary>
    /// Only stops the reading. A held coaster stays in the hand until a blocker appears or the next
    /// press sends it back.
    /// </summary>
    public void GameOver() => m_inputEnabled = false;

    /// <summary>Switching it off leaves a held coaster where it is.</summary>
    public void UpdateInputState(bool state) => m_inputEnabled = state;

    public void SetYTouchOffset(float yOffset) => m_touchOffset.Y = yOffset;

    /// <summary>
    /// Z counts twice: it is added to the coaster's position and subtracted from the distance that
    /// CalculateZOffset feeds to the curve.
    /// </summary>
    public void SetZTouchOffset(float yOffset) => m_touchOffset.Z = yOffset;

    /// <summary>The touch has no mark of its own: the held coaster shows where it is.</summary>
    public void DrawTouchVisual() { }

    /// <summary>
    /// Does nothing with an empty hand. The hand is emptied before the tray gets the coaster, so a
    /// repeated call cannot add it twice.
    /// </summary>
    public void ReturnBottleInHand()
    {
        if (EmptyHand() is not { } coaster)
            return;
        m_tray.AddBottle(coaster, m_coasterPosInGrid);
        coaster.EnableMesh();
        coaster.UpdateShadowState(false);
        m_grid.BottleBackToTray();
    }

    protected override void OnCreated()
    {
        m_cameraController = GameManager.Instance.CameraController;
        GameManager.Instance.RegisterGridInputHandler(this);
        Listen(GameplayEvents.GameStarted, GameStarted);
        Listen(GameplayEvents.GameOver, GameOver);
    }

    /// <summary>
    /// Read once, so the lift is measured from where the tray stood on the first frame.
    /// </summary>
    protected override void OnFirstFrame() => m_trayZPosition = m_tray.Transform.Position.Z;

    protected override void OnFrame()
    {
        if (ReadsPointer)
        {
            HandleMouseInput();
            return;
        }

        m_mouseDown = false;
        if (BoardBlockers.Any)
            ReturnBottleInHand();
    }

    private static void RandomSelectSFX() =>
        Orvane.PlaySFX(Chance.Pick(GameAudio.Clips.jarSelect), channel: ProjectAudioChannels.CHANNEL_SELECT);

    private void HandleMouseInput()
    {
        if (Pointer.WasPressed)
        {
            // m_mousePos must be set before the call, because ZOffset reads the field and not the
            // argument.
            MouseDown(m_mousePos = MousePosToWorldPos(Pointer.Position));
            m_mouseDown = true;
        }
        else if (m_mouseDown)
        {
            MouseDragged(m_mousePos = MousePosToWorldPos(Pointer.Position));
        }

        // Tested apart from the press, so a tap that starts and ends within one frame is still
        // both picked up and released. It does not ask for m_mouseDown, and MouseUp ignores an
        // empty hand.
        if (Pointer.WasReleased)
        {
            MouseUp();
            m_mouseDown = false;
        }
    }

    private Vector3 MousePosToWorldPos(Vector2 screenPoint) => m_cameraController.GroundPointAt(screenPoint);

    private Vector3 ZOffset() => m_touchOffset + Vector3.UnitZ * CalculateZOffset();

    /// <summary>
    /// The extra Z lift, which follows the pointer's distance from the tray. With the tray at -4, a
    /// touch offset of 1, a maximum of 2 and the pointer at 1, the curve is read at (1 + 4 - 1) / 2
    /// = 2. The result is capped at the maximum, but a lift below the tray's Z becomes that Z.
    /// </summary>
    private float CalculateZOffset()
    {
        var config = ConfigParams.Instance;
        float distance = (m_mousePos.Z - m_trayZPosition - m_touchOffset.Z) / config.m_maxZOffsetBottle;
        float lift = config.m_zOffsetCurve.Evaluate(distance) * config.zOffsetBottle;
        return lift < m_trayZPosition ? m_trayZPosition : Math.Min(lift, config.m_maxZOffsetBottle);
    }

    private void MouseDown(Vector3 pos)
    {
        // A coaster is still held when input went off in the middle of a drag.
        ReturnBottleInHand();

        // The booster buttons lie within reach of the tray, and a press on one is not meant for it.
        if (PointerRouter.Selected is not null || m_tray.GetNearestBottleInRange(pos) is not { } coaster)
            return;

        HapticManager.Instance.TriggerHaptics(HapticsEnum.STRONG);
        RandomSelectSFX();
        (m_coasterInHand, m_coasterPosInGrid) = (coaster, coaster.GridPos);
        coaster.Transform.SetParent(Transform);
        coaster.Follow(pos + ZOffset() + coaster.DragOffset);
        coaster.DisableMesh();
        coaster.UpdateShadowState(true);
        // The guide ends at the pick-up, wherever the coaster lands later.
        if (GameManager.Instance.FtueManager.IsFtueActive)
            GameplayEvents.SendEndFtueGuide();
    }

    private void MouseDragged(Vector3 pos)
    {
        if (!m_coasterInHand.Exists())
            return;

        var target = pos + ZOffset() + m_coasterInHand.DragOffset;
        m_coasterInHand.Follow(target);
        m_coasterInHand.HandleShadow();
        if (m_coasterInHand is { FirstBottle: { } first, SecondBottle: { } second })
            m_grid.HighlightNearestDoubleSot(first.Transform.Position, second.Transform.Position);
        else
            m_grid.HighlightNearestSot(target);
    }

    private void MouseUp()
    {
        if (!m_coasterInHand.Exists())
            return;

        // The coaster keeps its tray cell during the drag and gives it up only here. A failed
        // placement adds it to the same cell again.
        m_tray.RemoveBottleAt(m_coasterPosInGrid);
        if (CanPlaceOnGrid(m_coasterInHand, out var firstCell, out var secondCell))
        {
            PlaceBottleOnGrid(EmptyHand()!, firstCell, secondCell);
            HapticManager.Instance.TriggerHaptics(HapticsEnum.STRONG);
            return;
        }

        ReturnBottleInHand();
        HapticManager.Instance.TriggerHaptics(HapticsEnum.LONG_STRONG);
        Orvane.PlayOneShotSFX(GameAudio.Clips.jarReturn, channel: ProjectAudioChannels.CHANNEL_SELECT);
    }

    /// <summary>
    /// Goes by where the bottles are, not by the pointer. For a single bottle secondCell stays at
    /// its default, and PlaceBottleOnGrid does not read it.
    /// </summary>
    private bool CanPlaceOnGrid(Coaster coaster, out Int2 firstCell, out Int2 secondCell)
    {
        secondCell = default;
        var pos = coaster.FirstBottle!.Transform.Position;
        return coaster.SecondBottle is { } second
            ? m_grid.AreDoubleBottlesPlacedOnEmptySlot(pos, second.Transform.Position, out firstCell, out secondCell)
            : m_grid.IsPlacedOnEmptySlot(pos, out firstCell);
    }

    private void PlaceBottleOnGrid(Coaster coaster, Int2 firstCell, Int2 secondCell)
    {
        // The grid gets the bottles while the coaster still refers to them, and the coaster's own
        // object is destroyed last.
        if (coaster.SecondBottle is { } second)
            m_grid.AddBottleCombo(coaster.FirstBottle!, second, firstCell, secondCell);
        else
            m_grid.AddBottle(coaster.FirstBottle!, firstCell);
        coaster.RemoveBottle();
        coaster.SceneObject.Destroy();
    }

    /// <summary>
    /// Clears the hand and returns what it held, or null if that was nothing or has been destroyed
    /// meanwhile.
    /// </summary>
    private Coaster? EmptyHand()
    {
        var coaster = m_coasterInHand;
        m_coasterInHand = null;
        return coaster.Exists() ? coaster : null;
    }
}
