namespace Vialbloom;

/// <summary>The row of offers below the board. It is refilled only when the last of them has been taken.</summary>
public sealed partial class Tray : Component
{
    private const float X_POS_OFFSET = 100;
    private const float Y_POS_OFFSET = 100;
    private const float PICK_UP_LIFT = -0.6f;

    public Vector3 m_offset = new(0.5f, 0.5f, 0);
    public BottleGenerator m_bottleGenerator = null!;
    public Int2 m_gridResolution;
    public Vector2 m_gridSize;

    /// <summary>The square of the distance within which a press picks a coaster up.</summary>
    public float m_selectRange;

    /// <summary>What a refill deals while <see cref="GameManager.UseDebugLayer"/> is on: the table dealt last.</summary>
    public List<int[]> m_debugLayers = [];

    private readonly List<Coaster> m_ftueCoasters = [];
    private Coaster?[,] m_grid = new Coaster[0, 0];
    private CameraController m_cameraController = null!;

    public IReadOnlyList<Coaster> FtueCoasters => m_ftueCoasters;

    /// <summary>In cell order. A held coaster counts until it is released.</summary>
    public IEnumerable<Coaster> Coasters => m_grid.OfType<Coaster>();

    private static FtueManager Ftue => GameManager.Instance.FtueManager;

    /// <summary>Rebuilds the tray from the tutorial's table, else from the save, else at random.</summary>
    public void Initialise()
    {
        Clear();
        m_grid = new Coaster[m_gridResolution.X, m_gridResolution.Y];
        LoadCoasterOnTray();
    }

    /// <summary>Deals new offers if the tray is empty, and flushes them, so that a relaunch offers what was dealt.</summary>
    public void PopulateTray()
    {
        if (!IsEmpty())
            return;

        m_bottleGenerator.ResetDoubleBottleLimit();
        if (GameManager.Instance.UseDebugLayer)
            PopulateWithData(m_debugLayers);
        else
            PopulateWithBottles();
        SaveCoasterOnTray();
    }

    /// <summary>Deals one single for each column from a table of layer digits. Columns beyond the table stay empty.</summary>
    public void PopulateWithData(List<int[]> layers)
    {
        m_debugLayers = layers;
        Clear();
        m_ftueCoasters.Clear();
        foreach (var cell in m_gridResolution.Cells().Where(cell => cell.X < layers.Count))
        {
            var coaster = Put(m_bottleGenerator.GetCoasterWithBottle(CoasterType.SINGLE, layers[cell.X], null), cell);
            SetCoasterPosition(cell, coaster);
            if (Ftue.IsFtueActive)
                m_ftueCoasters.Add(coaster);
        }
    }

    /// <summary>Takes back a coaster that was not placed, and saves it among the offers again.</summary>
    public void AddBottle(Coaster coaster, Int2 pos)
    {
        Put(coaster, pos).Follow(CellPosition(pos));
        SaveCoasterOnTray();
        if (Ftue.IsFtueActive)
            GameplayEvents.SendStartFtueGuide();
    }

    public void RemoveBottleAt(Int2 gridPos)
    {
        m_grid.At(gridPos) = null;
        SaveCoasterOnTray();
    }

    public bool IsEmpty() => !Coasters.Any();

    /// <returns>The kind of the last double, or <see cref="CoasterType.SINGLE"/> when there is none.</returns>
    public CoasterType CheckDoubleBottleType(out bool hasSingleBottle)
    {
        var types = Coasters.Select(coaster => coaster.CoasterType).ToList();
        hasSingleBottle = types.Contains(CoasterType.SINGLE);
        return types.LastOrDefault(type => type != CoasterType.SINGLE);
    }

    /// <summary>The coaster that a press on this point of the ground picks up. The tutorial allows only its own.</summary>
    public Coaster? GetNearestBottleInRange(Vector3 pos)
    {
        pos.Y += m_offset.Y * m_cameraController.ActiveCamera.Transform.Forward.Y * PICK_UP_LIFT;
        var nearest = Coasters.Reverse().Where(coaster => Distance(coaster) < m_selectRange).MinBy(Distance);
        return !Ftue.IsFtueActive || nearest?.GridPos.X == Ftue.FtueBottlesAdded ? nearest : null;

        float Distance(Coaster coaster) => Vector3.DistanceSquared(pos, coaster.Transform.Position);
    }

    public Bottle GetBottleFromSave(int[] liquidLayers) => m_bottleGenerator.GetBottle(liquidLayers);

    /// <summary>Where the coaster of a tutorial step stands.</summary>
    public Vector3 GetSlotPos(int ftueAdded) => CellPosition(m_ftueCoasters[ftueAdded].GridPos);

    public Vector3 CellPosition(Int2 cell) =>
        GridExtension.GridPosToWorldPos(Transform.Position, cell, m_gridResolution, m_gridSize, m_offset.XY());

    /// <summary>Slides a coaster into its cell from the right.</summary>
    public void PlaySpawnAnimation(Int2 pos, Coaster coaster) => SetCoasterPosition(pos, coaster);

    /// <summary>Destroys the coasters, also those that a shuffle is sending away, and leaves the save alone.</summary>
    public void Clear()
    {
        foreach (var coaster in Coasters)
            coaster.SceneObject.Destroy();
        Array.Clear(m_grid);
        DestroyLeaving();
    }

    protected override void OnCreated()
    {
        GameManager.Instance.RegisterTray(this);
        Listen(GameplayEvents.GameStarted, Initialise);
        Listen(GameplayEvents.ResetLevel, SaveOnLeaving);
    }

    protected override void OnFirstFrame() => m_cameraController = GameManager.Instance.CameraController;

    private void PopulateWithBottles()
    {
        if (!IsEmpty())
            return;
        foreach (var cell in m_gridResolution.Cells())
            SetCoasterPosition(cell, SpawnCoaster(cell));
    }

    private Coaster SpawnCoaster(Int2 pos) => Put(m_bottleGenerator.GetCoasterWithRandomBottle(), pos);

    private Coaster Put(Coaster coaster, Int2 cell)
    {
        coaster.SetGridCoord(cell);
        coaster.Transform.SetParent(Transform);
        return m_grid.At(cell) = coaster;
    }

    private void SetCoasterPosition(Int2 pos, Coaster coaster)
    {
        coaster.Transform.Position = CellPosition(pos) + Vector3.UnitX * X_POS_OFFSET;
        coaster.PlaySlideStartAnimation(CellPosition(pos));
    }
}
