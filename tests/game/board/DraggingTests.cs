/*
 * Plays drags from the tray to the board and checks the lit cells, the refusals, the chains that
 * follow, the refill and the end of the game. GameDriver launches from a prepared save, moves the
 * pointer and, through Settle, lets the game come to rest before the results are read. Cells are
 * (x, y) with y = 0 in the near row, which is the last row of a board's text. A dash in an offer
 * puts the second bottle at x + 1, a bar at y + 1.
 */
using Vialbloom.Content;

namespace Tests.Game;

public class DraggingTests
{
    [Fact]
    public void A_held_coaster_lights_the_cell_that_it_then_lands_on()
    {
        using var game = GameDriver.Launch(save => save.Tray("1144", "0044", "2444"));
        game.PickUp(1).Hover((3, 2));
        Assert.Equal([(3, 2)], LitCells(game));

        game.Drop().Settle();
        Assert.Equal("0044", game[3, 2]);
        Assert.Equal(["1144", "", "2444"], game.Offers);
        Assert.Empty(LitCells(game));
    }

    [Fact]
    public void Wherever_the_pointer_is_in_the_picture_of_a_cell_that_cell_is_lit()
    {
        using var game = GameDriver.Launch(save => save.Tray("1144"));
        game.PickUp(0);
        foreach (var cell in Tuning.BoardCells.Cells())
        {
            // The four corners of the area around the cell's centre, 1 wide and 1.3 deep. Each is
            // taken at the height of the board's top and turned into a screen point, so the
            // camera's view is part of the check.
            foreach (var (x, z) in new[] { (-0.5f, -0.65f), (0.5f, -0.65f), (-0.5f, 0.65f), (0.5f, 0.65f) })
            {
                game.MovePointer(GameDriver.OnScreen(game.Grid.GridPosToWorldPos(cell) + new Vector3(x, Stage.BOARD_TOP, z)));
                Assert.Equal([cell], LitCells(game));
            }
        }
    }

    [Theory]
    [InlineData("1144", 2, 6)]
    [InlineData("1144", 2, 2)]
    [InlineData("1144-0044", 1, 2)]
    [InlineData("1144-0044", 4, 0)]
    [InlineData("1144|0044", 2, 1)]
    public void A_drop_off_the_board_or_on_a_bottle_goes_back_to_the_tray(string offer, int x, int y)
    {
        // The standing bottle is at (2, 2). The doubles fail through their second bottle: from (1,
        // 2) and (2, 1) it would land on that bottle, and from (4, 0) at x = 5, off the board.
        using var game = GameDriver.Launch(save => save.Board(".... .... 2244", "", "").Tray("", offer, "2444"));
        game.Drag(1, to: (x, y)).Settle();

        Assert.Equal(1, game.Grid.GetBottleCount());
        Assert.Empty(LitCells(game));
        // Place 0 is empty, so the first coaster is the refused offer.
        Assert.Equal(game.Tray.CellPosition((1, 0)), game.Tray.Coasters.First().Transform.Position);
        Assert.Equal(["", offer, "2444"], game.Relaunch().Offers);
    }

    [Theory]
    [InlineData("1144-0044", 2, 3)]
    [InlineData("1144|0044", 1, 4)]
    public void A_double_takes_two_cells(string offer, int secondX, int secondY)
    {
        using var game = GameDriver.Launch(save => save.Tray(offer, "2444"));
        game.PickUp(0).Hover((1, 3));
        Assert.Equal([(1, 3), (secondX, secondY)], LitCells(game));

        game.Drop().Settle();
        Assert.Equal(("1144", "0044"), (game[1, 3], game[secondX, secondY]));
    }

    [Fact]
    public void A_press_far_from_the_tray_picks_nothing_up()
    {
        using var game = GameDriver.Launch(save => save.Tray("1144"));
        Assert.Null(game.PickUp(2).Held);
    }

    [Fact]
    public void A_coaster_left_hanging_when_input_went_off_goes_back_at_the_next_press()
    {
        using var game = GameDriver.Launch(save => save.Tray("1144", "0044", "2444"));
        var hanging = game.PickUp(0).Hover((2, 2)).Held!;
        game.Hand.UpdateInputState(false);
        // The release comes while input is off, so it drops nothing and the coaster stays in the
        // air until the next press.
        game.Drop().Hand.UpdateInputState(true);

        game.Drag(1, to: (4, 4)).Settle();
        Assert.Equal(game.Tray.CellPosition((0, 0)), hanging.Transform.Position);
        Assert.Equal(["1144", "", "2444"], game.Offers);
    }

    [Fact]
    public void Drops_during_a_chain_hold_their_cells_and_merge_in_turn()
    {
        using var game = GameDriver.Launch(save => save.Board("0044 .... .... .... 1144").Tray("0044", "1144", "2444"));

        // The second drop comes before the first one's search has begun.
        game.Drag(0, to: (1, 0)).Drag(1, to: (3, 0));
        // The cell still reads as free because the bottle waits for its turn, but it is held: the
        // third offer, dropped there next, goes back to the tray.
        Assert.Equal(SavedGame.FREE_CELL, game[3, 0]);
        game.Drag(2, to: (3, 0)).Settle();

        Assert.Equal(["red", "blue"], game.Filled);
        Assert.Equal(0, game.Grid.GetBottleCount());
        Assert.Equal(["", "", "2444"], game.Offers);
        // Two filled bottles, each worth 10 experience, 10 score and 1 coin.
        Assert.Equal((20, 20, 2), (game.Experience, game.Score, game.Coins));
    }

    [Fact]
    public void A_chain_that_only_seems_to_repeat_itself_runs_to_its_own_end()
    {
        // After 14 pours the board and the order of its eligible bottles recur, but with other places free in that order.
        using var game = GameDriver.Launch(save =>
            save.Board("0044 0204 1204 2000", "0044 .... 2044", ".... 2100 2200 2100").Tray("0004", "3444"));
        game.Drag(0, to: (0, 0)).Settle();

        // Four pours more than the 14 after which the position recurs, so a chain cut off at the
        // first repeat would fail here.
        Assert.Equal(18, game.Grid.MergeNo);
        Assert.Equal([".... 0244 1200 2000 ....", ".... .... 2000 .... ....", ".... 2100 2244 2104 ...."], game.Board[^3..]);
    }

    [Fact]
    public void The_tray_is_refilled_when_the_chain_of_its_last_offer_has_ended()
    {
        using var game = GameDriver.Launch(save => save.Tray("1144", "1444"));
        Assert.Equal(["", "1444", ""], game.Drag(0, to: (0, 0)).Settle().Offers);
        // The tray is already empty here, but the last drop is still pouring into its neighbour,
        // so no new offers are dealt yet.
        Assert.Equal(["", "", ""], game.Drag(1, to: (1, 0)).Pass(0.6f).Offers);

        string[] dealt = game.Settle().Offers;
        Assert.DoesNotContain("", dealt);
        Assert.Equal(dealt, game.Relaunch().Offers);
    }

    [Theory]
    [InlineData(".... .... ....", "0044-1144", false)]
    [InlineData(".... .... ....", "0044|1144", true)]
    [InlineData(".... 5654 ....", "0044-1144", true)]
    [InlineData(".... 5654 ....", "0044", false)]
    [InlineData(".... 5654 6564", "0044", true)]
    [InlineData(".... 5654 6564", "", true)]
    public void The_game_is_over_when_what_is_left_on_the_tray_has_no_room(string nearRow, string leftOver, bool isOver)
    {
        // The near row is three cells from the case and two full ones; the bottles show 5 and 6 by
        // turns on top, so none of them pours. The first drop takes (0, 0). With three free cells
        // that leaves two side by side, which suit a dash but not a bar. An empty leftOver means
        // that a new deal is judged instead.
        using var game = GameDriver.Launch(save => save.Board(Boards.FullBehind($"{nearRow} 5654 6564")).Tray("2444", leftOver));
        Assert.False(game.Shows<PopUpOutOfMove>());

        game.Drag(0, to: (0, 0)).Settle();
        Assert.Equal(isOver, game.Shows<PopUpOutOfMove>());
        Assert.Equal(!isOver, game.Hand.ReadsPointer);
    }

    /// <summary>
    /// The marker of the first bottle comes before that of the second, and a marker that is off
    /// adds nothing. The cell is read from the slot that the marker hangs under.
    /// </summary>
    private static Int2[] LitCells(GameDriver game) =>
    [
        .. new[] { game.Grid.m_firstSlotHighlight, game.Grid.m_secondSlotHighlight }
            .Where(marker => marker.Active)
            .Select(marker => marker.GetAbove<Slot>()!.GetCoord()),
    ];
}
