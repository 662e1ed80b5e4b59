/*
 * Presses and drags at random for 1500 actions, then answers whatever is open until the board
 * takes a move again. The last checks compare the bookkeeping of grid and tray with the objects in
 * the scene. The seed feeds both the input and the game, so that a failing run can be repeated.
 */
namespace Tests.Game;

public class MonkeyTests
{
    /// <summary>The host fails the test on any logged error; what is left to check is that play never gets stuck.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void However_hastily_everything_is_pressed_the_game_comes_back_to_a_board_that_takes_a_move(int seed)
    {
        var random = new Random(seed);
        using var game = GameDriver.Launch(save => save.Board(Boards.FullBehind("")[1..]).Experience(200).Coins(5000), seed);
        for (int action = 0; action < 1500; action++)
        {
            var spot = Display.Size * new Vector2(random.NextSingle(), 0.33f + 0.4f * random.NextSingle());
            // With a grid, seven actions in eight are drags. Of the rest, two in three press a
            // button if one is free, and the others click the random spot.
            if (GameManager.Instance.Grid is not null && random.Next(8) > 0)
                game.PickUp(random.Next(3)).MovePointer(spot).Step(8).Release();
            else if (PressableButtons() is [_, ..] buttons && random.Next(3) > 0)
                game.Click(buttons[random.Next(buttons.Count)].SceneObject);
            else
                game.Click(spot);
            game.Step(random.Next(10));
        }

        // Time passes in the condition itself, before each look, so slow entrances can finish
        // between answers.
        for (int answer = 0; game.Pass(3).Shows<PopUpBase>() || !game.Shows<Grid>() || !game.Hand.ReadsPointer; answer++)
        {
            Assert.True(answer < 100, "The board never woke.");
            // A raised booster waits for a cell, so one is struck at random.
            if (game.Shows<PopUpBoosterScreen>())
                game.TapCell((random.Next(5), random.Next(5)));
            if (PressableButtons() is [_, ..] buttons)
                game.Tap(buttons[random.Next(buttons.Count)]);
        }

        // Inactive bottles count too, so one that has left the grid but not the scene is found.
        Assert.Equal(game.Settle().Grid.GetBottleCount(), game.Grid.SceneObject.GetAllBelow<Bottle>(includeInactive: true).Count);
        Assert.Equal(game.Tray.Coasters.Count(), Scenes.FindAll<Coaster>().Count);
    }

    /// <summary>
    /// A button counts when the graphic hit at its centre belongs to it, which leaves out those
    /// covered by a pop-up.
    /// </summary>
    private static List<Button> PressableButtons() => Scenes.FindAll<Button>().FindAll(button =>
        Canvas.GraphicAt(button.SceneObject.Require<CanvasRect>().ScreenCentre)?.SceneObject.GetAbove<Button>() == button);
}
