/*
 * Saves one number at or beyond the edge of its range, plays one move that fills a bottle,
 * relaunches, and compares the numbers the game then holds. Each row of Saves carries the edit to
 * the save, the expected numbers joined by spaces, and the expected count of range warnings. A
 * separate test ties the top level used in those rows to the level config.
 */
namespace Tests.Game;

public class SavedNumberTests
{
    private const int TOP_LEVEL = 4166;

    /// <summary>
    /// The bottle is worth 10 experience, 10 score and 1 coin, so level -5 with no experience is
    /// held to level 1 and ends as "1 10 10 0 1". A number already at its limit stays there when
    /// the gain comes, without a warning.
    /// </summary>
    public static TheoryData<string, Action<SavedGame>, string, int> Saves => new()
    {
        // What is saved; then level, experience, score, best score and coins after one filled bottle, and the warnings.
        // Reaching level 2 pays its 30 coins.
        { "level 0", save => save.Experience(250, level: 0), "2 270 10 0 31", 1 },
        { "level -5", save => save.Experience(0, level: -5), "1 10 10 0 1", 1 },
        { "level past the targets", save => save.Experience(0, level: int.MaxValue), $"{TOP_LEVEL} 10 10 0 1", 1 },
        { "negative experience", save => save.Experience(-100), "1 10 10 0 1", 1 },
        { "experience at the limit", save => save.Experience(int.MaxValue), $"2 {int.MaxValue} 10 0 31", 0 },
        { "the top level", save => save.Experience(int.MaxValue, TOP_LEVEL), $"{TOP_LEVEL} {int.MaxValue} 10 0 1", 0 },
        { "negative score", save => save.Score(-7, best: 40), "1 10 10 40 1", 1 },
        { "negative best score", save => save.Score(0, best: -3), "1 10 10 0 1", 1 },
        { "scores at the limit", save => save.Score(int.MaxValue, best: int.MaxValue), $"1 10 {int.MaxValue} {int.MaxValue} 1", 0 },
        { "negative coins", save => save.Coins(-50), "1 10 10 0 1", 1 },
        { "coins at the limit", save => save.Coins(long.MaxValue), $"1 10 10 0 {long.MaxValue}", 0 },
    };

    [Fact]
    public void The_top_level_is_the_last_whose_next_target_an_int_holds()
    {
        var config = new PlayerLevelConfig();
        Assert.Equal(TOP_LEVEL, config.MaxLevel);
        Assert.True(config.TargetXp(TOP_LEVEL + 1) is > 0 and < int.MaxValue);
        // The target of level 4168 no longer fits an int and is held at int.MaxValue.
        Assert.Equal(int.MaxValue, config.TargetXp(TOP_LEVEL + 2));
    }

    [Theory]
    [MemberData(nameof(Saves), DisableDiscoveryEnumeration = true)]
    public void A_saved_number_out_of_its_range_is_held_to_it_once_and_nothing_wraps(
        string what, Action<SavedGame> save, string after, int warnings)
    {
        using var game = GameDriver.Launch(board => save(board.Board("1144").Tray("1144", "2444")));
        // The relaunch makes the numbers below come from the save, not from the memory of the
        // launch that played.
        game.Drag(0, to: (1, 0)).Settle().Relaunch();
        var score = GameManager.Instance.Score!;
        Assert.Equal(
            (what, after),
            (what, $"{GameManager.Instance.Level} {game.Experience} {score.CurrentSessionScore} {score.HighScore} {game.Coins}"));
        Assert.Equal((what, warnings), (what, game.LogLines.Count(line => line.Contains("out of its range"))));
    }
}
