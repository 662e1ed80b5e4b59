/*
 * Checks how entrants are ordered and how two widgets show that order. Enter spawns an entrant and
 * gives it a name and points, a step of the host lets the manager sort, and the outcome is read
 * through Order or, for widget rows, through Describe. The manager and its RankingChanged event
 * are static, so the host is started anew for every test and disposed after it.
 */
using OVGameplay;
using Tests.Foundations;

namespace Tests.Kit;

public sealed class RankingTests : IDisposable
{
    private readonly KitHost m_kit = KitHost.Start();

    private static string Order => string.Join(' ', RankingManager.Instance.SortedPlayers.Select(entrant => entrant.Name));

    public void Dispose() => m_kit.Dispose();

    [Fact]
    public void Points_then_the_player_then_later_names_rank_first_with_one_sort_a_frame()
    {
        int sorts = 0;
        RankingManager.RankingChanged.Add(() => sorts++);
        // Top leads on points, Me wins the tie at 10 as the player, and Zed precedes ada because
        // later names come first with case ignored; an ordinal comparison would put ada ahead.
        // Four entries over three frames still raise the event once.
        RankedPlayer[] entrants = [Enter("ada", 10), Enter("Zed", 10), Enter("Me", 10, isPlayer: true), Enter("Top", 11)];
        m_kit.Step(3);
        Assert.Equal(("Top Me Zed ada", 1), (Order, sorts));

        entrants[2].Reset();
        // The destroyed entrant leaves the list without another sort being announced, so Me moves
        // from index 1 to 0 and the destroyed one answers -1.
        entrants[3].DestroyNow();
        m_kit.Step();
        Assert.Equal(("Me Zed ada", 1, 0, -1), (Order, sorts, entrants[2].GetPosition(), entrants[3].GetPosition()));
    }

    [Fact]
    public void Points_given_by_a_listener_are_sorted_in_the_next_frame()
    {
        var last = Enter("A", 1);
        Enter("B", 2);
        // The first frame sorts B before A and calls this listener, whose 3 points for A count
        // only in the second frame; hence the two steps.
        RankingManager.RankingChanged.Add(() => last.SetPoints(3));
        m_kit.Step(2);
        Assert.Equal("A B", Order);
    }

    [Fact]
    public void Two_entrants_flagged_as_the_player_compare_consistently()
    {
        // Both flags cancel out, so the name decides and A sorts after B. Swapping the arguments
        // must flip the sign, or a sort could give an unpredictable order.
        var (first, second, ranking) = (Enter("A", 0, isPlayer: true), Enter("B", 0, isPlayer: true), RankingManager.Instance);
        Assert.Equal((1, -1, 0), (ranking.Compare(first, second), ranking.Compare(second, first), ranking.Compare(first, first)));
    }

    [Fact]
    public void The_live_widget_hides_spare_rows_and_adds_one_only_for_a_player_further_down()
    {
        RankingCell[] rows = [Cell(), Cell(), Cell(), Cell()];
        Rig.Spawn(new RealTimeRankingWidget { m_elements = rows[..3], m_extraElement = rows[3] });
        Enter("A", 9);
        Enter("B", 8);
        Assert.Equal("1 A 9pts 40, 2 B 8pts 38", Shown());

        Enter("C", 7);
        Enter("D", 6);
        var me = Enter("Me", 1, isPlayer: true);
        // D is fourth and gets no row, while the extra row shows the player in fifth place. The
        // size falls by 2 a place from 40, so fifth is 40 - 4 × 2 = 32.
        Assert.Equal("1 A 9pts 40, 2 B 8pts 38, 3 C 7pts 36, 5 Me 1pts 32", Shown());
        // Reaching 9 ties with A, which the player wins, so the extra row is hidden again.
        me.AddPoints(8);
        Assert.Equal("1 Me 9pts 40, 2 A 9pts 38, 3 B 8pts 36", Shown());

        string Shown()
        {
            m_kit.Step();
            return string.Join(", ", rows.Where(row => row.SceneObject.Active).Select(Describe));
        }
    }

    [Fact]
    public void The_still_widget_makes_a_row_for_each_entrant_with_medals_and_the_player_marked()
    {
        Enter("A", 2);
        Enter("Me", 1, isPlayer: true);
        // The entrants must be sorted before the widget is added, as it builds its rows from the
        // ranking.
        m_kit.Step();
        var list = Rig.Tile("List", 0, new StackLayout().As(out var layout));
        list.Add(new RankingWidget { m_layout = layout, m_cellModel = new(() => Cell("LevelNumberDisplay.Level").SceneObject) });
        m_kit.Step();

        var rows = list.GetAllBelow<RankingCell>();
        Assert.Equal(["1 A Level 2 40", "2 Me Level 1 38"], rows.Select(Describe));
        Assert.Equal([rows[0].m_firstColor, rows[0].m_secondColor], rows.Select(row => row.m_icon!.Colour));
        Assert.Equal([rows[0].m_otherTextColor, rows[0].m_playerTextColor], rows.Select(row => row.m_nameText.Colour));
    }

    private static RankedPlayer Enter(string name, int points, bool isPlayer = false)
    {
        var entrant = Rig.Spawn(new RankedPlayer());
        entrant.Init(name, isPlayer);
        entrant.SetPoints(points);
        return entrant;
    }

    private static RankingCell Cell(string? pointsKey = null)
    {
        var cell = new RankingCell
        {
            m_nameText = new(),
            m_pointsText = new(),
            m_positionText = new(),
            m_icon = new(),
            m_fontSizeChangePerPosition = 2,
            m_colorLocalPlayerDifferent = true,
        };
        if (pointsKey is not null)
            (cell.m_useLocalisation, cell.m_pointsFormat) = (true, pointsKey);
        return new SceneObject("Row", new CanvasRect()).Add(cell);
    }

    private static string Describe(RankingCell row) =>
        $"{row.m_positionText.Text} {row.m_nameText.Text} {row.m_pointsText!.Text} {row.m_nameText.Style.Size}";
}
