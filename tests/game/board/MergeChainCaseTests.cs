/*
 * Replays recorded merge chains and compares the board, the filled bottles and the number of pours
 * after each drop. The moves of a case share one game, so each starts from the board that the last
 * one left. Drop puts the bottles straight on the grid without a drag, and LayersOf backs a second
 * check, made for endless chains too, that no liquid is lost or gained.
 */
using System.Text.Json;
using Vialbloom.Content;
using JsonSerializer = System.Text.Json.JsonSerializer;

namespace Tests.Game;

/// <summary>
/// Plays every case of cases/merge-chains.json: a saved board, then drops on the idle board, each followed to the end of
/// its chain. Of two bottles in a drop the first is the main one. An endless drop would pour in a circle for ever.
/// </summary>
public class MergeChainCaseTests
{
    private const int MOST_POURS_OF_AN_ENDLESS_CHAIN = 40;

    private static readonly Case[] s_cases = JsonSerializer.Deserialize<Case[]>(
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "cases", "merge-chains.json")), JsonSerializerOptions.Web)!;

    /// <summary>
    /// The index stands for the case because a public test method cannot take a private type; the
    /// name is there to tell the cases apart in the results.
    /// </summary>
    public static IEnumerable<object[]> Cases => s_cases.Select((chain, index) => new object[] { index, chain.Name });

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_drop_ends_as_the_case_says(int index, string name)
    {
        using var game = GameDriver.Launch(save => save.Board(s_cases[index].Board));
        foreach (var move in s_cases[index].Moves)
        {
            int poursBefore = game.Grid.MergeNo;
            // The dropped bottles count as liquid from the start, since they are on the board or
            // filled by the end.
            var liquidBefore = LayersOf([.. game.Board, .. move.Drop.Select(bottle => bottle.Layers)]);
            // The list grows over the whole game, so it is emptied to hold only this drop's
            // bottles.
            game.Filled.Clear();

            Drop(game, move.Drop);
            game.StepUntil(() => !game.Grid.IsMerging, limitSeconds: 300);

            int pours = game.Grid.MergeNo - poursBefore;
            // A liquid's priority is the digit that stands for it in the board texts.
            int[] filled = [.. game.Filled.Select(liquid => Liquids.Catalogue.LiquidDataFromLiquidType(liquid)!.priority)];
            // A filled bottle leaves the board, so its four layers are added back. Dropping 1144
            // beside 1144 gives 1111 before, and 1111 after from the one filled bottle.
            Assert.Equal(liquidBefore, LayersOf([.. game.Board, .. filled.Select(digit => $"{digit}{digit}{digit}{digit}")]));
            // For an endless chain only the stop is checked, within the limit of pours; where it
            // stops is left open.
            if (move.Endless)
            {
                Assert.True(pours <= MOST_POURS_OF_AN_ENDLESS_CHAIN, $"\"{name}\" took {pours} pours.");
            }
            else
            {
                Assert.Equal(move.Board, game.Board);
                Assert.Equal(move.Filled, filled);
                Assert.Equal(move.Pours, pours);
            }
        }
    }

    private static void Drop(GameDriver game, Dropped[] dropped)
    {
        Bottle[] bottles = [.. dropped.Select(bottle => game.Tray.GetBottleFromSave(SavedGame.Layers(bottle.Layers)))];
        if (dropped is [var main, var second])
            game.Grid.AddBottleCombo(bottles[0], bottles[1], (main.X, main.Y), (second.X, second.Y));
        else
            game.Grid.AddBottle(bottles[0], (dropped[0].X, dropped[0].Y));
    }

    /// <summary>
    /// Drops empty layers, free cells and spaces and sorts the rest, so only the amount of each
    /// liquid counts: "1144 .... 0044" becomes "0011".
    /// </summary>
    private static string LayersOf(string[] texts) =>
        string.Concat(string.Concat(texts).Where(letter => letter is not ('4' or '.' or ' ')).Order());

    private sealed record Case(string Name, string[] Board, Move[] Moves);

    /// <summary>
    /// The last three are compared only when Endless is false, so an endless move can leave them
    /// out.
    /// </summary>
    private sealed record Move(Dropped[] Drop, bool Endless, int? Pours, int[]? Filled, string[]? Board);

    private sealed record Dropped(int X, int Y, string Layers);
}
