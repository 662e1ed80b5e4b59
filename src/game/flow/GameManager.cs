namespace Vialbloom;

/// <summary>
/// The top of the game: it holds the player's level and experience, lets the game's components find one another, and
/// runs the flows from screen to screen.
/// </summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    /// <summary>The canvas of the screen stack.</summary>
    public Canvas m_canvas = null!;

    public LiquidList m_liquidList = null!;

    /// <summary>The canvas on which the board measures distances.</summary>
    public Canvas m_rootCanvas = null!;

    private Tray? m_tray;
    private GridInputHandler? m_gridInputHandler;
    private FtueManager m_ftueManager = null!;
    private int m_level = 1;
    private int m_xp;

    public Canvas RootCanvas => m_rootCanvas;
    public LiquidList LiquidList => m_liquidList;

    /// <summary>The player's level, which is not <see cref="StageProgress.Level"/>.</summary>
    public int Level => m_level;

    public int XP => m_xp;

    /// <summary>While true the tray is refilled from its debug layers, and not at random.</summary>
    public bool UseDebugLayer { get; set; }

    public FtueManager FtueManager => m_ftueManager;
    public ScoreController? Score { get; set; }
    public BoosterManager? BoosterManager { get; set; }
    public CameraController CameraController { get; set; } = null!;
    public LiquidPfxController LiquidPfxController { get; set; } = null!;
    public AnimatedBottlePool AnimatedBottlePool { get; set; } = null!;

    /// <summary>Null while no game stage is loaded, as are <see cref="Tray"/> and <see cref="GridInputHandler"/>.</summary>
    public Grid? Grid
    {
        get => IfAlive(field);
        set;
    }

    public Tray? Tray => IfAlive(m_tray);
    public GridInputHandler? GridInputHandler => IfAlive(m_gridInputHandler);

    public override void Init()
    {
        Initialiselevel();
        ScreenManager.Instance.SetRootCanvas(m_canvas);
    }

    public void RegisterTray(Tray tray) => m_tray = tray;

    public void RegisterGrid(Grid grid) => Grid = grid;

    public void RegisterGridInputHandler(GridInputHandler gridInputHandler) => m_gridInputHandler = gridInputHandler;

    public void RegisterGridScoreController(ScoreController scoreController) => Score = scoreController;

    public void RegisterFtueManager(FtueManager ftueManager) => m_ftueManager = ftueManager;

    public void RegisterBoosterManager(BoosterManager boosterManager) => BoosterManager = boosterManager;

    public void RegisterLiquiPFX(LiquidPfxController pfxController) => LiquidPfxController = pfxController;

    public void RegisterCameraController(CameraController controller) => CameraController = controller;

    public void RegisterAnimatedBottlePool(AnimatedBottlePool animatedBottlePool) => AnimatedBottlePool = animatedBottlePool;

    public int GetCurrentScore() => Score?.CurrentSessionScore ?? 0;

    public void UpdateLevel(int level) => (m_level, StageProgress.Level) = (level, level - 1);

    public void UpdateXp(int xp) => m_xp = xp;

    private static T? IfAlive<T>(T? part) where T : ScenePart => part.Exists() ? part : null;

    private void Initialiselevel()
    {
        m_level = SavedLevel.Level;
        m_xp = SavedLevel.Experience;
    }
}
