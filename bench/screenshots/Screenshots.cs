using Vialbloom.Content;

namespace Vialbloom.Bench;

/// <summary>Plays through every screen, pop-up and animation of the game, and saves what the real renderer draws.</summary>
public static class Screenshots
{
    private static readonly (Action<SavedGame>? Save, Action<Studio> Play)[] s_scenes =
    [
        (null, Tutorial),
        (Boards.Sparse, Holding),
        (Boards.Sparse, Sizes),
        (save => Boards.Veteran(save).Score(1530, best: 1530).Tray("1144", "0244", "3344").Board(
            ".... 2144 .... .... ....", ".... .... .... .... ....", "5044 .... 1144 .... ...."), Clearing),
        (save => Boards.Veteran(save).Tray("2144", "2144", "2144").Board(
            "1444 .... .... .... 1444", "", "", "1444 .... .... .... ....", ".... .... .... .... 1444"), Pours),
        (Boards.Crowded, Boosters),
        (save => save.Experience(220).Coins(20).KnownColours("red", "blue", "yellow").Tray("1144").Board("1144"), LevelUp),
        (FullBoard, LargeHammer),
        (FullBoard, Losing),
        (Boards.Sparse, KitNotices),
    ];

    /// <param name="only">The names of the scenes to play; with none, all.</param>
    public static void TakeAll(string folder, string[] only)
    {
        Directory.CreateDirectory(folder);
        foreach (var (save, play) in s_scenes.Where(scene => only is [] || only.Contains(scene.Play.Method.Name)))
        {
            using var studio = new Studio(folder, save);
            play(studio);
        }
    }

    private static void FullBoard(SavedGame save)
    {
        Boards.Crowded(save);
        save.Tray("9944", "8844");
    }

    private static void Tutorial(Studio studio)
    {
        var game = studio.Game;
        game.Launch().StepSeconds(1);
        studio.Shoot("splash");
        game.Until(game.Shows<PopUpMergeFtue>);
        studio.Strip("tutorial-pop-up", 3.2f);
        game.Pass(3);
        studio.Shoot("tutorial");
        game.Tap("Tutorial.Button");
        foreach (var (step, cell) in ConfigParams.Instance.ftueSlots.Index())
        {
            game.Pass(1.4f);
            studio.Shoot($"tutorial-step-{step + 1}");
            game.Drag(step, cell);
        }
        studio.Strip("tutorial-chain", 2.4f);
    }

    private static void Holding(Studio studio)
    {
        var game = studio.Game.Open();
        studio.Shoot("start");
        game.Play();
        studio.Shoot("board-sparse");
        foreach (var (column, name) in new[] { "one-behind-the-other", "single", "side-by-side" }.Index())
        {
            game.PickUp(column).Hover((2, 1)).Pass(0.2f);
            studio.Shoot($"held-{name}");
            game.Hover((2, -3)).Drop().Pass(1);
        }
        game.Tap(Buttons.SETTINGS);
        studio.Shoot("settings");
    }

    private static void Sizes(Studio studio)
    {
        studio.Game.Open().Play();
        foreach (var (width, height) in new[] { (360, 640), (1280, 720) })
        {
            studio.Window.Resize(width, height);
            studio.Game.Step();
            studio.Shoot($"size-{width}x{height}");
        }
    }

    private static void Clearing(Studio studio)
    {
        var game = studio.Game.Open().Play().Drag(0, (3, 0)).Pass(0.3f);
        studio.Strip("clear-full-and-empty", 1.2f);
        studio.Strip("coin-and-new-best", 1);
        game.Settle().Drag(1, (0, 4)).Settle().Drag(2, (4, 4)).Until(() => !game.Grid.IsMerging);
        studio.Strip("refill", 0.55f);
    }

    private static void Pours(Studio studio)
    {
        var game = studio.Game.Open().Play();
        (string, Int2)[] drops = [("left", (1, 4)), ("right", (3, 4)), ("away", (0, 0)), ("near", (4, 1))];
        foreach (var (direction, cell) in drops)
        {
            game.Tray.PopulateWithData([SavedGame.Layers("2144")]);
            game.Pass(1).Drag(0, cell).Pass(0.28f);
            studio.Strip($"pour-{direction}", 0.55f);
            game.Settle();
        }
    }

    private static void Boosters(Studio studio)
    {
        var game = studio.Game.Open().Play();
        studio.Shoot("board-full");
        game.Drag(0, Boards.Gap).Pass(0.55f);
        studio.Shoot("chain");
        game.Pass(0.6f);
        studio.Shoot("bloom");
        game.Settle().Click(Shuffle.KEY);
        studio.Strip("shuffle", 0.8f);
        game.Pass(1).TapBooster(Hammer.KEY);
        studio.Shoot("hammer-aiming");
        Strike(studio, "hammer");
    }

    private static void LevelUp(Studio studio)
    {
        var game = studio.Game.Open().Play();
        studio.Shoot("boosters-locked");
        game.Drag(0, (1, 0)).Settle();
        studio.Shoot("level-reward");
        game.Tap(Buttons.COLLECT_REWARD);
        studio.Shoot("booster-unlocked");
        game.Tap(Buttons.COLLECT_BOOSTER);
        studio.Shoot("booster-tutorial");
        game.TapBooster(Hammer.KEY).Tap(Buttons.CLOSE).Tray.PopulateWithData([SavedGame.Layers("5544")]);
        game.Pass(1);
        studio.Shoot("new-colour");
    }

    private static void LargeHammer(Studio studio)
    {
        var game = studio.Game.Open().Play().Drag(0, Boards.Gap).Settle();
        studio.Shoot("out-of-moves");
        game.Tap("MegaHammer").Pass(1);
        Strike(studio, "large-hammer");
    }

    private static void Losing(Studio studio)
    {
        studio.Game.Open().Play().Drag(0, Boards.Gap).Settle().Click(Buttons.GIVE_UP);
        studio.Strip("losing", 3.2f);
        studio.Game.Pass(2);
        studio.Shoot("lose");
    }

    private static void KitNotices(Studio studio)
    {
        var game = studio.Game.Open();
        game.IsOnline = false;
        foreach (var build in new[] { KitPopUps.Info, KitPopUps.ForceConnection, KitPopUps.ForceUpgrade, KitPopUps.Tracking })
        {
            var notice = build().Spawn(GameManager.Instance.RootCanvas.Transform);
            game.Pass(0.8f);
            studio.Shoot($"notice-{build.Method.Name}");
            notice.DestroyNow();
        }
    }

    private static void Strike(Studio studio, string name)
    {
        studio.Game.Click(GameDriver.OnScreen(studio.Game.Grid.GridPosToWorldPos((2, 3))));
        studio.Strip(name, 1.05f);
    }
}
