/*
 * Checks how the backend's level records become playable levels under each order type, and how
 * repeats, filters and the cache act on them. The constructor serves five records and launches;
 * each test then calls Fetch, which builds a catalogue and returns after its first rebuild. The
 * record types and stage lists are chosen so that each order type groups them differently. Serve
 * adds misleading data on purpose, so a catalogue built from the wrong list shows up.
 */
using System.Text.Json;
using OVGameplay;
using static OVGameplay.LevelOrderManager;

namespace Tests.Remote;

public sealed class LevelCatalogueTests : RemoteRig
{
    /// <summary>
    /// Reset by Fetch and raised by the catalogue's event, also after Fetch has returned, which
    /// lets a test wait for a second rebuild.
    /// </summary>
    private int m_rebuilds;

    public LevelCatalogueTests()
    {
        Backend.On("games-settings", Reply.Settings(""" "gameplaySettings": {"repeatLastXLevels": 2, "startChunk": "start"}"""));
        Serve(
            1, Level("A"), Level("B", "end_stage"), Level("C", stages: ["c1", "c2", "c3"]), Level("D", "End_Stage"), Level("E"));
        LaunchOnline();
    }

    /// <summary>
    /// By stages, only C qualifies, as it alone lists some. By chunks, A runs on to the end stage
    /// B, C stands alone with its stages, D is an end by itself and E is dropped because no end
    /// follows. End_Stage counts like end_stage.
    /// </summary>
    [Theory]
    [InlineData(OrderType.LEVELS, "start A | start B | start C | start D | start E")]
    [InlineData(OrderType.LEVELS_WITH_STAGES, "start c1")]
    [InlineData(OrderType.LEVELS_WITH_CHUNKS, "start A B | start c1 c2 c3 | start D")]
    [InlineData(OrderType.LEVELS_WITH_STAGE_WITH_CHUNKS, "")]
    public void Records_become_levels_by_the_order_type_and_those_that_cannot_are_skipped(OrderType order, string scenes) =>
        Assert.Equal(scenes, FirstStages(Fetch(order)));

    [Fact]
    public void The_last_levels_repeat_under_their_own_ids()
    {
        var levels = Fetch(OrderType.LEVELS);
        // Indexes start at 0, so 4 is E itself. With five levels and the last two repeating, 5, 6
        // and 7 lead back to 3, 4 and 3, which is why level 6 has the id l4s1.
        Assert.Equal(["E", "D", "E", "D"], Enumerable.Range(4, 4).Select(level => levels.GetSeverLevelData(level, 0)!.clientID));
        Assert.Equal("l4s1", levels.GetUniqueIdInternal(6, 1));
    }

    [Fact]
    public void Filters_remove_whole_levels_or_single_stages()
    {
        var levels = Fetch(OrderType.LEVELS);
        levels.ApplyDataFilter(scene => scene is not ("B" or "C"));
        Assert.Equal("start A | start D | start E", FirstStages(levels));
        // The levels left close up: D moves from index 3 to 1.
        Assert.Equal("D", levels.GetSeverLevelData(1, 0)!.clientID);

        var staged = Fetch(OrderType.LEVELS_WITH_STAGES);
        staged.ApplyStageFilter(scene => scene != "c2");
        Assert.Equal(2, staged.GetLevelSizeInternal(0));
        Assert.Equal(["start", "c3"], staged.GetScenesInternal(0, 1));
        Assert.Equal("C", staged.GetSeverLevelData(0, 1)!.clientID);
        // A new catalogue has none of the filters above. The size counts the stages c1 to c3 and
        // leaves out the start scene.
        Assert.Equal(3, Fetch(OrderType.LEVELS_WITH_CHUNKS).GetLevelSizeInternal(1));
    }

    [Fact]
    public void A_later_launch_builds_the_cached_catalogue_first_and_then_the_fresh_one()
    {
        Fetch(OrderType.LEVELS);
        Serve(2, Level("E"), Level("F"));
        Kit.Calendar.Advance(TimeSpan.FromSeconds(6));
        LaunchOnline();

        var levels = Fetch(OrderType.LEVELS);
        // Fetch returns at the first rebuild, which still has the five cached levels; the second
        // brings the two fresh ones.
        Assert.Equal(5, levels.GetLevelCount());
        Kit.AwaitUntil(() => m_rebuilds == 2);
        Assert.Equal("start E | start F", FirstStages(levels));
    }

    private static string FirstStages(LevelDataTovra levels) => string.Join(" | ",
        Enumerable.Range(0, levels.GetLevelCount()).Select(level => string.Join(' ', levels.GetScenesInternal(level))));

    private static JsonTable Level(string id, string type = "chunk", string[]? stages = null)
    {
        var level =
            new JsonTable { ["object_type"] = "voderevizo_level", ["object_id"] = id, ["client_id"] = id, ["level_type"] = type };
        if (stages is not null)
            level["stage_ids"] = stages;
        return level;
    }

    private void Serve(int version, params JsonTable[] levels)
    {
        var hits = levels.ToDictionary(level => (string)level["object_id"]!);
        // The leading id has no record and must be skipped. The outer order is reversed, so only
        // the ids in the helper object give the expected sequence.
        var ids = hits.Keys.Prepend("without a record");
        var order = new { object_type = "level_order", object_id = "o", updated_on = version, ordered_level_ids = ids };
        Backend.On("voderevizo/levels", Reply.Success(
            JsonSerializer.Serialize(new { hits, order = hits.Keys.Reverse(), helper_objects = new { o = order } })));
    }

    private LevelDataTovra Fetch(OrderType order)
    {
        var levels = new LevelDataTovra();
        m_rebuilds = 0;
        // Subscribed before SetOrder, so that a rebuild it raises at once is counted too.
        levels.LevelsUpdatedEvent += () => m_rebuilds++;
        levels.SetOrder(order);
        Kit.AwaitUntil(() => m_rebuilds > 0);
        return levels;
    }
}
