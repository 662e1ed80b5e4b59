using OVAnalytics.Analytics;
using OVGameCore.LoadGame;
using OVGameSettings.Interface;
using Vialbloom.Content;

namespace TestSupport;

/// <summary>Plays the real game, with its real scenes and screens, by pointer alone.</summary>
public sealed partial class GameDriver : HeadlessHost
{
    /// <summary>Longer than any entrance or exit of a screen or pop-up.</summary>
    private const float ANIMATION_SECONDS = 1;

    private readonly List<JsonTable> m_events = [];
    private Action<SavedGame>? m_writeSave;

    private GameDriver(Action<SavedGame>? writeSave, int seed) : base(GameContent.Catalog(), seed)
    {
        m_writeSave = writeSave;
        Catalog.AddScene(BootScene.NAME, BuildBootScene).AddScene(MainScene.NAME, BuildMainScene);
    }

    /// <summary>The liquid of every bottle that was paid for, over all launches.</summary>
    public List<string> Filled { get; } = [];

    /// <summary>A game that has not been opened yet, so that its host can be changed first.</summary>
    /// <param name="save">With none, it is a fresh install.</param>
    public static GameDriver Install(Action<SavedGame>? save = null, int seed = 1) => new(save, seed);

    /// <summary>A fresh install, just past the splash.</summary>
    public static GameDriver FirstLaunch() => Install().Open();

    /// <summary>A returning player who has pressed play.</summary>
    public static GameDriver Launch(Action<SavedGame> save, int seed = 1) => Install(save, seed).Open().Play();

    public static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point).XY();

    /// <summary>Launches the app and waits for the splash to go.</summary>
    public GameDriver Open()
    {
        base.Launch();
        return Until(() => GameManager.Exist && !Shows<OVLoadScreen>()).Pass(ANIMATION_SECONDS);
    }

    /// <summary>Presses play on the start screen.</summary>
    public GameDriver Play() => Tap(Buttons.PLAY);

    /// <summary>Closes the app, launches it again and presses play.</summary>
    public new GameDriver Relaunch()
    {
        Quit();
        return Open().Play();
    }

    public GameDriver Pass(float seconds) => Chain(StepSeconds(seconds));

    public GameDriver Until(Func<bool> condition) => Chain(StepUntil(condition));

    /// <summary>Waits until the chain is over and whatever it set moving has come to rest.</summary>
    public GameDriver Settle() => Until(() => !Grid.IsMerging).Pass(ANIMATION_SECONDS);

    /// <summary>Clicks something on the canvas, and waits for what that sets moving.</summary>
    public GameDriver Tap(string objectName) => Chain(Click(objectName)).Pass(ANIMATION_SECONDS);

    /// <inheritdoc cref="Tap(string)"/>
    public GameDriver Tap(SceneObject target) => Chain(Click(target)).Pass(ANIMATION_SECONDS);

    /// <inheritdoc cref="Tap(string)"/>
    public GameDriver Tap(Button button) => Tap(button.SceneObject);

    public GameDriver TapBooster(string boosterKey) => Tap(ButtonOf(boosterKey).m_button);

    /// <summary>Clicks the middle of the bottle on a cell, and waits until a hammer would have struck and left.</summary>
    public GameDriver TapCell(Int2 cell) =>
        Chain(Click(OnScreen(Grid.GridPosToWorldPos(cell) + Vector3.UnitY / 2))).Pass(2 * ANIMATION_SECONDS);

    public GameDriver PickUp(int trayColumn) => Chain(Press(OnScreen(Tray.CellPosition((trayColumn, 0)))));

    /// <summary>
    /// Moves the pointer until the first bottle of a held coaster has caught up with it over a cell, which may be off the
    /// board.
    /// </summary>
    public GameDriver Hover(Int2 cell) =>
        Chain(MovePointer(OnScreen(Grid.GridPosToWorldPos(cell) - (Held?.m_pointA.LocalPosition ?? default)))).Pass(0.15f);

    public GameDriver Drop() => Chain(Release());

    /// <summary>A whole move, which takes 0.2 s. A double's first bottle is its left or near one.</summary>
    public GameDriver Drag(int trayColumn, Int2 to) => PickUp(trayColumn).Hover(to).Drop();

    public override void ForgetHistory()
    {
        base.ForgetHistory();
        m_events.Clear();
        Filled.Clear();
    }

    private static GameDriver Chain(HeadlessHost self) => (GameDriver)self;

    private SceneObject[] BuildBootScene()
    {
        DebugProvider.DebugAnalyticSent.Add(m_events.Add);
        GameplayEvents.BottleFilledWithLiquid.Add((liquid, _) => Filled.Add(liquid));
        var roots = BootScene.Build();
        var settings = roots.Select(root => root.Get<GameSettingsInterface>()).OfType<GameSettingsInterface>().Single();
        settings.m_gameSettingsScriptable!.gameSettings!.firehoseSettings!.enabled = true;
        return roots;
    }

    // By now the save store is running, and nothing of the game has read it yet. A saved game is on the disk already.
    private SceneObject[] BuildMainScene()
    {
        if (m_writeSave is not null)
        {
            m_writeSave(new SavedGame());
            Orvane.Save();
        }

        m_writeSave = null;
        return MainScene.Build();
    }
}
