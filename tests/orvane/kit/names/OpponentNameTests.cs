/*
 * Checks the two pools from which RandomAINameManager picks opponent names, one general and one
 * restricted. The pools and the cursor are static state, so each test starts a host first, and an
 * order of picks depends on those before it.
 */
using static OVGameplay.RandomAINameManager;

namespace Tests.Kit;

public sealed class OpponentNameTests : IDisposable
{
    private readonly HeadlessHost m_host = HeadlessHost.Start();

    public void Dispose() => m_host.Dispose();

    [Fact]
    public void Picks_walk_a_pool_in_order_and_round_again_with_one_cursor_for_both()
    {
        var (main, restricted) = (GetNamesArray(false), GetNamesArray(true));
        Assert.Equal((455, 271), (main.Length, restricted.Length));
        Assert.All(restricted, name => Assert.True(System.Text.Ascii.IsValid(name)));

        Assert.Equal([.. main, .. main[..300]], Enumerable.Range(0, 755).Select(_ => GetRandomName()));
        // The 755 picks have left the cursor 300 names into the main pool, beyond the 271
        // restricted ones. It therefore restarts at 0 rather than at a remainder, and then moves
        // on through both pools.
        Assert.Equal(
            [restricted[0], main[1], restricted[2]],
            [GetRandomNameRestricted(), GetRandomName(), GetRandomNameRestricted()]);
    }

    [Fact]
    public void A_seed_makes_the_shuffle_repeatable()
    {
        string[] unshuffled = GetNamesArray(false);
        ShuffleList(42);
        string[] shuffled = GetNamesArray(false);
        // The relaunch brings back the unshuffled order; a second shuffle on top of the first
        // would give another result.
        m_host.Relaunch();
        ShuffleList(42);
        Assert.Equal(shuffled, GetNamesArray(false));
        Assert.NotEqual(unshuffled, shuffled);
    }

    [Fact]
    public void An_emptied_pool_gives_the_empty_text_until_names_are_added()
    {
        ClearNonRestriced();
        ClearRestricted();
        AddName("Main", includeRestricted: false);
        Assert.Equal(("Main", ""), (GetRandomName(), GetRandomNameRestricted()));
        // A name added as restricted goes into both pools, others into the main one alone.
        AddNames(["Both"], includeRestricted: true);
        Assert.Equal(["Main", "Both", "Both"], [.. GetNamesArray(false), .. GetNamesArray(true)]);
    }
}
