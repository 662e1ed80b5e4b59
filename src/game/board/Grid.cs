namespace Gameplay.Grid;

/// <summary>
/// The board: its cells, the bottles on them and the chains of pours between those. It is rebuilt with every stage.
/// </summary>
public sealed partial class Grid : Component
{
    public Vector2 m_offset = new(0.5f);
    public Int2 m_gridResolution;
    public Vector2 m_gridSize;
    public Template<Slot> m_slotPrefab = null!;
    public SceneObject m_firstSlotHighlight = null!;
    public SceneObject m_secondSlotHighlight = null!;
    public SceneObject m_ftueSlotHighlight = null!;
    public SaveController m_saveController = null!;

    /// <summary>How far from a cell, in canvas units, a drop or a tap still counts for it.</summary>
    public float m_bottleRange;

    /// <summary>How far below a held bottle its drop point lies.</summary>
    public float m_fakeShadowDistance;

    private Slot?[,] m_grid = new Slot[0, 0];

    // Unlike the slots, this also holds the bottles that are still waiting for their turn to merge.
    private Bottle?[,] m_bottleArray = null!;

    private Canvas m_canvas = null!;
    private GridInputHandler m_inputHandler = null!;

    /// <summary>From its first frame until it is cleared.</summary>
    public bool IsSetUp => Slots.Any();

    private static Tray Tray => GameManager.Instance.Tray!;
    private static FtueManager Ftue => GameManager.Instance.FtueManager;

    /// <summary>Column by column; none before the board is set up or after it was cleared.</summary>
    private IEnumerable<Slot> Slots => m_grid.OfType<Slot>();

    public void Initialize()
    {
        ClearGrid();
        m_pouring = [];
        CreateSlots();

        bool hasSavedBoard = m_saveController.CanLoadGrid();
        Log.Debug($"grid saved bottles found = {hasSavedBoard} | IsFtueActive = {Ftue.IsFtueActive}");
        if (Ftue.IsFtueActive)
            Ftue.StartFtue();
        else if (hasSavedBoard)
            LoadBottles();

        Tray.Initialise();
        m_inputHandler.GameStarted();

        // A booster that a reward unlocked just before a quit or a kill, or on a board that was left, is introduced now.
        if (!Ftue.IsFtueActive)
            GameManager.Instance.BoosterManager?.IntroduceUnlockedBoosters(onNewBoard: true);

        // A chain that was taken up decides at its end, as it would have without the relaunch.
        if (!m_isMerging)
            CheckForGameOver();
    }

    /// <summary>Destroys the cells and abandons any chain. The bottles stay until the stage is unloaded.</summary>
    public void ClearGrid()
    {
        AbandonChain();
        foreach (var slot in Slots)
            slot.SceneObject.Destroy();
        m_grid = new Slot[m_gridResolution.X, m_gridResolution.Y];
    }

    public Vector3 GridPosToWorldPos(Int2 gridPos) =>
        GridExtension.GridPosToWorldPos(Transform.Position, gridPos, m_gridResolution, m_gridSize, m_offset);

    public Slot GetSlotFromGridPos(Int2 pos) => m_grid.At(pos)!;

    public int GetBottleCount() => Slots.Count(slot => !slot.IsEmpty());

    public int GetEmptyCount() => Slots.Count(slot => slot.IsEmpty());

    /// <summary>Whether the shape of the tray's offers fits. A single is taken to fit without looking for a free cell.</summary>
    public bool HasEmptyPlaceForBottle() => Tray.CheckDoubleBottleType(out bool hasSingleBottle) switch
    {
        // A shuffle always deals a single, whatever is on its way out.
        _ when hasSingleBottle || Tray.IsShuffling => true,
        CoasterType.HORIZONTAL => CheckDoubleBottleHorizontal(),
        CoasterType.VERTICAL => CheckDoubleBottleVertical(),
        _ => true,
    };

    public bool CheckDoubleBottleHorizontal() => HasFreePair((1, 0));

    public bool CheckDoubleBottleVertical() => HasFreePair((0, 1));

    protected override void OnCreated()
    {
        GameManager.Instance.RegisterGrid(this);
        m_bottleArray = new Bottle[m_gridResolution.X, m_gridResolution.Y];
        Listen(GameplayEvents.BoosterButtonPressed, GameplayEventsOnBoosterButtonPressed);
        Listen(GameplayEvents.BoosterUseCompleted, GameplayEventsOnBoosterUseCompleted);
        Listen(GameplayEvents.ResetLevel, AbandonChain);
    }

    protected override void OnFirstFrame()
    {
        m_inputHandler = GameManager.Instance.GridInputHandler!;
        m_canvas = GameManager.Instance.RootCanvas;
        Initialize();
    }

    private void CreateSlots()
    {
        foreach (var cell in m_gridResolution.Cells())
        {
            var slot = m_grid.At(cell) = m_slotPrefab.Spawn(Transform);
            (slot.Transform.Position, slot.Transform.Rotation) = (GridPosToWorldPos(cell), Quaternion.Identity);
            slot.SetGrid(cell);
            slot.SceneObject.Name = $"Slot {cell}";
        }
    }

    private Slot? SlotAt(Int2 cell) => m_gridResolution.HasCell(cell) ? m_grid.At(cell) : null;

    private bool HasFreePair(Int2 step) => Slots.Any(slot => slot.IsEmpty() && SlotAt(slot.GetCoord() + step)?.IsEmpty() == true);

    private void TakeOffBoard(Bottle bottle)
    {
        m_bottleArray.At(bottle.GridPos) = null;
        GetSlotFromGridPos(bottle.GridPos).RemoveBottle();
        m_bottlesAddedDuringMerge.Remove(bottle);
        UpdateEligibleBottles(bottle, canAdd: false);
    }
}
