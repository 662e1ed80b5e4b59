/*
 * Checks the bottles that the tray's generator draws, the refills built from them and the banner
 * for a new colour. Random results are drawn many times through Draw, and AssertShare compares how
 * often something came up with the percentage in the difficulty table. Fixed results, such as
 * tables with too few colours, are compared directly. The tests reach into the generator of a
 * running game, and some replace its progression data or relaunch the game.
 */
using OVCore.Events;
using Vialbloom.Content;

namespace Tests.Game;

public sealed class BottleGeneratorTests : IDisposable
{
    private const int DRAWS = 4000;
    /// <summary>
    /// In percentage points. Over 4000 draws a true share of 50 strays by about 0.8 points as a
    /// standard deviation, so 3 leaves room for chance; shares taken from a subset of the draws
    /// stray further.
    /// </summary>
    private const double TOLERANCE_PERCENT = 3;

    /// <summary>
    /// xUnit builds the class anew for each test case, so a colour learnt or a table replaced in
    /// one does not reach the next.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.Launch(save => save.KnownColours());

    /// <summary>
    /// Looked up on each use, so that after a relaunch it comes from the tray of the new launch.
    /// </summary>
    private BottleGenerator Generator => m_game.Tray.m_bottleGenerator;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_draws_of_every_difficulty_match_its_tables()
    {
        foreach (var (_, table) in Difficulties.Table.level)
        {
            var bottles = Draw(() => Generator.DrawLiquids(table));
            Assert.All(bottles, bottle =>
                Assert.True(Liquids.Catalogue.IsPlayableBottle([.. bottle.Select(liquid => liquid.priority)])));
            // Index 0 is the chance of one layer, index 1 that of two, and so on.
            foreach (var (index, layer) in table.layer.Index())
                AssertShare(layer.probability, bottles, bottle => bottle.Count(liquid => !liquid.IsEmpty) == index + 1);
            foreach (var (liquid, percent) in table.liquidList.Zip(table.liquidProbability))
                AssertShare(percent, bottles, bottle => bottle[0] == liquid);

            // Two layers that are drawn from two colours come out alike half the time.
            var twoLayers = bottles.FindAll(bottle => !bottle[1].IsEmpty && bottle[2].IsEmpty);
            // A chance of 60 for two colours would thus give 30 percent of bottles with unlike
            // layers.
            AssertShare(table.layer[1].numOfColorProbability[1] / 2.0, twoLayers, bottle => bottle[0] != bottle[1]);
        }
    }

    /// <summary>
    /// The layers ask for four colours but only red (0) and blue (1) are listed. With one colour to
    /// be had, it fills three places and the fourth stays 4, since four alike would be a finished
    /// bottle. Chances need not add up to 100: 40 for blue alone still gives blue, and 100 for red
    /// leaves the second 100 unused. A chance list shorter than the colours gives 4444.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 0 }, "0004")]
    [InlineData(new[] { 0, 40 }, "1114")]
    [InlineData(new[] { 100, 100 }, "0004")]
    [InlineData(new[] { 100 }, "4444")]
    public void A_table_with_too_few_colours_gives_what_it_can_and_never_a_finished_bottle(int[] colourTable, string expected)
    {
        LayerInfo never = new(0, []), fourLayersOfFourColours = new(100, [0, 0, 0, 100]);
        var table =
            new LayerData([never, never, never, fourLayersOfFourColours], [Liquids.Red, Liquids.Blue], colourTable, false, 0);
        Assert.Equal(expected, string.Concat(Generator.DrawLiquids(table).Select(liquid => liquid.priority)));
    }

    [Fact]
    public void A_difficulty_serves_the_experience_above_its_threshold_and_the_last_two_are_looped()
    {
        var levels = Difficulties.Table.level;
        // A threshold itself still belongs to the difficulty below: 120 gives index 0 and 121
        // gives index 1.
        Assert.Equal([0, 0, 1, 1, 2, 6], new[] { 0, 120, 121, 400, 401, 8500 }.Select(IndexFor));

        // Past 8500 the choice is random, two to one between the last two tables, so one lookup
        // would not settle it.
        var looped = Draw(() => IndexFor(8501));
        AssertShare(200 / 3.0, looped, index => index == 7);
        AssertShare(100 / 3.0, looped, index => index == 6);

        int IndexFor(int experience) =>
            levels.ConvertAll(level => level.layerData).IndexOf(Difficulties.Table.GetLayerData(experience));
    }

    [Fact]
    public void A_refill_brings_at_most_one_double_of_either_kind()
    {
        // A double chance of 100 makes a double certain, so a second one in the same refill would
        // show at once.
        Generator.m_progressionData =
            new([new(0, Difficulties.Table.level[0].layerData with { hasDoubleBottle = true, doubleProbability = 100 })]);
        HashSet<string> refills = [];
        for (int i = 0; i < 20; i++)
        {
            m_game.Tray.Clear();
            m_game.Tray.PopulateTray();
            refills.Add(string.Join(' ', m_game.Tray.Coasters.Select(coaster => coaster.CoasterType)));
        }

        Assert.Equal(["HORIZONTAL SINGLE SINGLE", "VERTICAL SINGLE SINGLE"], refills.Order());
    }

    [Fact]
    public void A_new_colour_is_announced_once_by_a_banner_that_leaves_by_itself()
    {
        Assert.False(m_game.Shows<PopUpNewColour>());
        Generator.GetBottle([3, 3, 0, 4]);
        Assert.Equal(Liquids.Green.uiColor, m_game.The<PopUpNewColour>().m_image.Colour);
        Assert.False(m_game.Pass(3.5f).Shows<PopUpNewColour>());

        // The colour must be remembered in the save, since the next bottle with a 3 brings no
        // banner after the relaunch.
        m_game.Relaunch();
        Generator.GetBottle([3, 4, 4, 4]);
        Assert.False(m_game.Shows<PopUpNewColour>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_colours_banner_takes_no_back_press_and_leaves_it_to_the_settings_whichever_came_first(bool bannerFirst)
    {
        if (!bannerFirst)
            m_game.Tap(Buttons.SETTINGS);
        Generator.GetBottle([3, 3, 0, 4]);
        if (bannerFirst)
            m_game.Tap(Buttons.SETTINGS);
        m_game.Pass(0.2f);
        Assert.True(m_game.Shows<PopUpSettings>() && m_game.Shows<PopUpNewColour>());

        CoreEvents.SendSystemBackPressedEvent();
        m_game.Pass(0.5f);
        Assert.Equal((false, true), (m_game.Shows<PopUpSettings>(), m_game.Shows<PopUpNewColour>()));

        // Alone it still leaves by itself, at its own time.
        CoreEvents.SendSystemBackPressedEvent();
        Assert.True(m_game.Pass(0.5f).Shows<PopUpNewColour>());
        // By now at least 4.2 seconds have passed since the banner came, while at 1.2 seconds it
        // was still there.
        Assert.False(m_game.Pass(3).Shows<PopUpNewColour>());
    }

    private static List<T> Draw<T>(Func<T> draw) => [.. Enumerable.Range(0, DRAWS).Select(_ => draw())];

    /// <summary>
    /// A share of 0 gets no tolerance: what the table rules out must not come up even once.
    /// </summary>
    private static void AssertShare<T>(double percent, List<T> drawn, Func<T, bool> counts) =>
        Assert.Equal(percent, 100.0 * drawn.Count(counts) / drawn.Count, percent == 0 ? 0 : TOLERANCE_PERCENT);
}
