using OVAudio;

namespace Vialbloom.Content;

/// <summary>The scene that follows the splash and stays for the rest of the run, with all that outlives a stage.</summary>
public static class MainScene
{
    public const string NAME = "MainScene";

    // The canvas comes first, so that it is the root canvas by the first frame of everything else. Each manager is a root
    // of its own, because it takes its whole tree out of the scene.
    public static SceneObject[] Build() =>
    [
        RootCanvas.Build("Canvas", out var canvas, takesOver: true),
        new("Bank", new LocalBank()),
        new("GameManager", new GameManager { m_canvas = canvas, m_rootCanvas = canvas, m_liquidList = Liquids.Catalogue }),
        Stages(),
        Analytics(),
        Cameras(canvas),
        Boosters(),
        new("Score", new ScoreController()),
        new("Tutorial", new FtueManager(), new FtueCoinReward()),
        new("Button sounds", new AudioAutoButton()),
        Workshop.Room(),
    ];

    /// <summary>Level 0 is home. The last level of the list is looped, so every other level is the game.</summary>
    private static SceneObject Stages() => new("Stages",
        new LevelDataLocal
        {
            m_simpleList = new() { levels = [new(HomeScene.NAME), new(GameScene.NAME)] },
            m_loopedLevelBuffer = 1,
        }.As(out var levels),
        new LevelOrderManager { m_levelData = levels }, new SceneHandler(), new LevelManager());

    private static SceneObject Analytics() => new("Analytics", new AnalyticMangerVialbloom(),
        new BoardStartAnalytics(), new BoardFullAnalytics(), new BoosterUsedAnalytics(),
        new LevelStartAnalytic(), new MakeMergeAnalytics());

    private static SceneObject Cameras(Canvas canvas)
    {
        var cameras = new CameraController
        {
            m_perspectiveCamera = Stage.Camera(),
            m_uiCamera = Canvas.Of(canvas.Transform)!.Camera = new Camera { IsMain = false },
            m_gameCamera = View(),
            m_powerUpCamera = View(),
        };
        return new SceneObject("Cameras", cameras,
            new SceneObject("Camera", cameras.m_perspectiveCamera, new CameraDirector()).InGameView(),
            new SceneObject("UI camera", cameras.m_uiCamera),
            new SceneObject("Game view", cameras.m_gameCamera, new CameraShake()).InGameView(),
            new SceneObject("Booster view", cameras.m_powerUpCamera, new CameraShake()).InBoosterView());

        static VirtualCamera View() => new() { FieldOfView = Stage.FIELD_OF_VIEW, Noise = new CameraNoise() };
    }

    private static SceneObject Boosters() => new("Boosters",
        Hammers.Visual(isLarge: false).As(out var small),
        Hammers.Visual(isLarge: true).As(out var large),
        new ShuffleVisual().As(out var shuffling),
        new Hammer { m_boosterData = Tuning.Hammer, m_visual = small.Require<HammerVisual>() }.As(out var hammer),
        new MegaHammer { m_boosterData = Tuning.MegaHammer, m_visual = large.Require<HammerVisual>() }.As(out var megaHammer),
        new Shuffle { m_boosterData = Tuning.Shuffle, m_visual = shuffling }.As(out var shuffle),
        new BoosterManager { m_boosters = [hammer, megaHammer, shuffle] },
        Workshop.BoosterBackdrop().As(out var backdrop),
        new GameVisualEnvironment { m_powerUpBG = backdrop });
}
