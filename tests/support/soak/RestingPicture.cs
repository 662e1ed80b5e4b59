/*
 * Compares one drawn frame with the live scene, and throws a SoakFailure at the first mismatch.
 * The rest step of the seeded player calls it once the board is idle, right after stepping a frame
 * with the graphics visible. The save is checked first, then the bottles by crossing each expected
 * one off a list of drawn vials, then leftover objects, and last the texts and booster buttons. It
 * only reads the game, so the books can be balanced afterwards.
 */
using Vialbloom.Content;

namespace TestSupport.Soak;

/// <summary>Holds a frame that was drawn of a game at rest against the game's board, tray and counters.</summary>
internal static class RestingPicture
{
    private const float TOLERANCE = 0.01f;

    public static void Check(GameDriver game, RecordingGraphics frame)
    {
        // Bottles are reached through their slots, so one that no slot holds is missing here and
        // shows up in the count against the grid below.
        var standing = Scenes.FindAll<Slot>().Select(slot => slot.Bottle).OfType<Bottle>().ToList();
        CheckSave(standing);

        // FindAll makes a new list, so crossing vials off leaves the recorded frame as it was.
        var vials = frame.Calls.FindAll(call => call.Material == Materials.Vial);
        foreach (var bottle in standing)
            TakeVial(vials, bottle, game.Grid.GridPosToWorldPos(bottle.GridPos) + Grid.BOTTLE_PLACE_OFFSET);
        // The place is worked out from the tray cell, not from where the coaster is, so an offer
        // that has not returned to its cell fails.
        foreach (var offer in game.Tray.Coasters)
        {
            foreach (var bottle in offer.Bottles())
                TakeVial(vials, bottle, game.Tray.CellPosition(offer.GridPos) + bottle.Transform.LocalPosition);
        }

        SoakFailure.Unless(vials.Count == 0, $"Stray bottles are drawn at {string.Join(", ", vials.Select(PlaceOf))}.");
        SoakFailure.Unless(game.Grid.Bottles().Count == standing.Count, "A bottle that has left the board lives on unseen.");
        SoakFailure.Unless(Scenes.FindAll<Coaster>().Count == game.Tray.Coasters.Count(), "A stray coaster is drawn.");
        CheckProps(game);
        CheckTexts(game, frame);
    }

    private static Vector3 PlaceOf(DrawCall call) => call.ToWorld.Translation;

    /// <summary>
    /// Cell and digits must match for each bottle, in any order. During the tutorial the save is
    /// not compared.
    /// </summary>
    private static void CheckSave(List<Bottle> standing)
    {
        var saved = Orvane.GetDictionary<Int2, string>(BucketGameplay.GRID);
        SoakFailure.Unless(
            GameManager.Instance.FtueManager.IsFtueActive
            || saved.ToHashSet().SetEquals(standing.ToDictionary(bottle => bottle.GridPos, bottle => bottle.Digits())),
            $"The saved board is {string.Join(' ', saved)}.");
    }

    private static void TakeVial(List<DrawCall> vials, Bottle bottle, Vector3 place)
    {
        string name = $"{bottle.SceneObject.Name} with {bottle.Digits()}";
        int index = vials.FindIndex(call => Vector3.Distance(PlaceOf(call), place) < TOLERANCE);
        SoakFailure.Unless(index >= 0, $"{name} belongs at {place}, but is at {bottle.Transform.Position} or hidden.");
        var (_, toWorld, _, values) = vials[index];
        // Taken off so that one draw call cannot stand for two bottles; whatever remains at the
        // end is a stray.
        vials.RemoveAt(index);
        // Only the up axis is tested: a turn about the vertical passes, while a tilt or a vertical
        // stretch does not.
        SoakFailure.Unless(Vector3.Distance(Vector3.TransformNormal(Vector3.UnitY, toWorld), Vector3.UnitY) < TOLERANCE,
            $"{name} is drawn tilted or squashed.");

        var (floor, thickness) = (values!["_Scale"].X, values["_Scale"].Y);
        for (int i = 0; i < Bottle.NUM_LAYERS; i++)
        {
            // Levels are converted to whole layers above the floor. With two layers filled, the
            // first three heights must be 1, 2 and 2, as empty layers stay at the top of the
            // liquid.
            float height = (values["_Levels"][i] - floor) / thickness;
            SoakFailure.Unless(Math.Abs(height - Math.Min(i + 1, bottle.NumOfLayers())) < TOLERANCE
                && (bottle.GetLayer(i).IsEmpty || values[$"_Liquid{i}"] == bottle.GetLayer(i).material!.Colour),
                $"{name} is drawn with layer {i} up to {height}, in {values[$"_Liquid{i}"]}.");
        }
    }

    private static void CheckProps(GameDriver game)
    {
        // The tutorial's highlight and hand may show while it runs, so they join the list only
        // outside it.
        SceneObject[] props =
        [
            game.Grid.m_firstSlotHighlight, game.Grid.m_secondSlotHighlight, game.The<GameVisualEnvironment>().m_powerUpBG,
            .. Scenes.FindAll<HammerVisual>().Select(hammer => hammer.m_mesh.SceneObject),
            .. GameManager.Instance.FtueManager.IsFtueActive
                ? []
                : (SceneObject[])[game.Grid.m_ftueSlotHighlight, game.The<FtueGuide>().m_ftueRotHand.SceneObject],
        ];
        var shown = props.FirstOrDefault(prop => prop.Active);
        SoakFailure.Unless(shown is null, $"{shown?.Name} is still shown.");
        var cameras = GameManager.Instance.CameraController;
        SoakFailure.Unless(cameras.ActiveCamera == cameras.m_gameCamera, "The camera is still aiming a booster.");
    }

    private static void CheckTexts(GameDriver game, RecordingGraphics frame)
    {
        // Each match removes one text, so a level of 3 and a score of 3 need two separate texts.
        var drawn = frame.Texts.Where(text => text.Alpha > 0).Select(text => text.Line).ToList();
        int level = GameManager.Instance.Level, target = ConfigParams.Instance.playerLevelConfig.TargetXp(level + 1);
        string coins = FormattableString.Invariant($"{game.Coins:N0}");
        foreach (string counter in (string[])[$"{level}", $"{game.Experience}/{target}", $"{game.Score}", coins])
            SoakFailure.Unless(drawn.Remove(counter), $"\"{counter}\" is not among the texts {string.Join(", ", drawn)}.");

        foreach (var button in Scenes.FindAll<BoosterButton>())
        {
            var booster = GameManager.Instance.BoosterManager!.GetBooster(button.BoosterKey)!;
            bool canUse = booster.Unlocked && (booster.EquippedCount > 0 || booster.CurrentCost <= game.Coins);
            SoakFailure.Unless(button.m_button.Interactable == canUse, $"The {button.BoosterKey} button is wrongly on or off.");
            string badge = booster.EquippedCount > 0 ? $"{booster.EquippedCount}" : $"{booster.CurrentCost}";
            // A locked booster passes before Remove runs, and so uses up no text.
            SoakFailure.Unless(!booster.Unlocked || drawn.Remove(badge), $"The {button.BoosterKey} button does not say {badge}.");
        }
    }
}
