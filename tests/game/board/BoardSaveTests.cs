/*
 * Checks how the board, the tray and a running chain are written to and read from their saved
 * texts. Most tests write a save inside the launch callback, let the game load it and compare the
 * board or the offers that result. Damaged entries are placed beside sound ones, to show that the
 * sound ones still load and that a warning is logged where one is due. In a bottle's four digits a
 * 4 is an empty layer, and the last digit is the top.
 */
namespace Tests.Game;

public class BoardSaveTests
{
    [Fact]
    public void The_board_and_the_tray_are_stored_in_their_documented_shapes()
    {
        using var game = GameDriver.Launch(save => save.Tray("1144", "", "0044|2314"));
        game.Drag(0, to: (3, 1));

        // Keys and values are two lists matched by index. The tray text below leaves out its empty
        // places, and the offer written with a bar is stored as type 2 with a second bottle.
        Assert.Equal("""{"key":[{"x":3,"y":1}],"value":["1144"]}""", Orvane.GetString(BucketGameplay.GRID, ""));
        Assert.Equal(
            """{"savedList":[{"gridCoords":{"x":2,"y":0},"coasterType":2,"""
            + """
            "firstBottleLayer":[0,0,4,4],"secondBottleLayer":[2,3,1,4]}]}
            """,
            Orvane.GetString(BucketGameplay.TRAY, ""));
    }

    [Fact]
    public void Saved_bottles_that_cannot_be_played_are_skipped_and_the_rest_load_without_merging()
    {
        // In turn the skipped ones are empty, already full of one liquid, with a gap under a
        // layer, too short, too long, and in a sixth column of a board five wide.
        using var game = GameDriver.Launch(save => save.Board("4444 2222 1414 114 11444", "1144 1444 .... .... .... 0044"));

        // The two neighbours share a liquid and could pour, yet they stay as saved because loading
        // alone starts no chain.
        Assert.Equal("1144 1444 .... .... ....", game.Settle().Board[^1]);
        Assert.Equal(2, game.Grid.GetBottleCount());
        Assert.Single(game.Warnings, line => line.StartsWith($"{BucketGameplay.GRID} cannot be read and is set aside"));
    }

    /// <summary>
    /// The chain saved beside the board is taken up for what the board holds: a cell without a bottle, off the board or
    /// named twice, and a pair that is not two cells, are passed over. A chain that cannot be read is set aside.
    /// </summary>
    [Theory]
    [InlineData("""{"searchFrom":{"x":1,"y":0}}""", "2444 .... ....")]
    [InlineData("""{"eligible":[null,{"x":1,"y":0},{"x":1,"y":0}],"freed":[0]}""", "2444 .... ....")]
    [InlineData("""{"eligible":[{"x":0,"y":0}],"partners":[[{"x":0,"y":0}],[{"x":1,"y":0},{"x":9,"y":0}]]}""", "2444 .... ....")]
    [InlineData("""{"waiting":[{"x":1,"y":0}]}""", "2444 .... ....")]
    [InlineData("""{"eligible":[{"x":1,"y":0}],"partners":[[{"x":0,"y":0},{"x":1,"y":0}],[{"x":1,"y":0},{"x":0,"y":0}]]}""",
        "2114 1144 ....")]
    [InlineData(
        """{"searchFrom":{"x":2,"y":0},"eligible":[{"x":9,"y":0},null,{"x":0,"y":-1}],"freed":[7,-1,1],"waiting":[{"x":2,"y":0}]}""",
        "2114 1144 ....")]
    [InlineData("7", "2114 1144 ....")]
    public void A_saved_chain_is_taken_up_for_the_bottles_that_the_board_holds(string chain, string nearRow)
    {
        // With a chain taken up, 2114 pours its two top layers into 1144, which fills and leaves,
        // so 2444 is left. Without one the row stays as it was. A valid pair in partners also
        // keeps these two from pouring, whichever cell is named first.
        using var game = GameDriver.Launch(save =>
        {
            save.Board("2114 1144").Tray("2444");
            Orvane.SetString(BucketGameplay.CHAIN, $$"""{"savedList":[{{chain}}]}""");
        });

        Assert.StartsWith(nearRow, game.Settle().Board[^1], StringComparison.Ordinal);
        // Only text that is no chain at all is reported; bad entries inside a readable one are
        // dropped without this warning.
        Assert.Equal(chain == "7", game.Warnings.Any(line => line.StartsWith($"{BucketGameplay.CHAIN} cannot be read")));
    }

    [Theory]
    [InlineData("""{"gridCoords":{"x":3,"y":0},"firstBottleLayer":[0,4,4,4]}""")]
    [InlineData("""{"gridCoords":{"x":1,"y":0},"firstBottleLayer":[0,4,4,4]}""")]
    [InlineData("""{"firstBottleLayer":[12,4,4,4]}""")]
    [InlineData("""{"firstBottleLayer":[0,4]}""")]
    [InlineData("""{"coasterType":1,"firstBottleLayer":[0,4,4,4]}""")]
    [InlineData("""{"coasterType":7,"firstBottleLayer":[0,4,4,4]}""")]
    [InlineData("null")]
    public void A_saved_coaster_that_cannot_be_played_is_skipped(string record)
    {
        // This record comes first, so the one that also claims place 1 is the one turned away. It
        // shows too that a missing type and an empty second layer list make a playable single.
        const string SOUND = """{"gridCoords":{"x":1,"y":0},"firstBottleLayer":[1,1,4,4],"secondBottleLayer":[]}""";
        using var game =
            GameDriver.Launch(_ => Orvane.SetString(BucketGameplay.TRAY, $$"""{"savedList":[{{SOUND}},{{record}}]}"""));

        Assert.Equal(["", "1144", ""], game.Offers);
        Assert.Single(game.Warnings, line => line.StartsWith($"{BucketGameplay.TRAY} cannot be read and is set aside"));
    }
}
