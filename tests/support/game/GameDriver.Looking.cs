using Vialbloom.Content;

namespace TestSupport;

// What a test can see of the game, in the notation of SavedGame.
public sealed partial class GameDriver
{
    public Grid Grid => GameManager.Instance.Grid ?? throw new InvalidOperationException("No game is on.");
    public Tray Tray => GameManager.Instance.Tray ?? throw new InvalidOperationException("No game is on.");
    public GridInputHandler Hand =>
        GameManager.Instance.GridInputHandler ?? throw new InvalidOperationException("No game is on.");
    public Coaster? Held => Hand.SceneObject.GetBelow<Coaster>();
    public int Experience => GameManager.Instance.XP;
    public int Score => GameManager.Instance.GetCurrentScore();
    public long Coins => BaseBank.Instance.Money();

    /// <summary>All rows, the far one first, with the bottles that take part in merging.</summary>
    public string[] Board =>
    [
        .. Enumerable.Range(0, Tuning.BoardCells.Y).Reverse()
            .Select(y => string.Join(' ', Enumerable.Range(0, Tuning.BoardCells.X).Select(x => this[x, y]))),
    ];

    /// <summary>One text for each column of the tray.</summary>
    public string[] Offers =>
    [
        .. Enumerable.Range(0, Tuning.TrayCells.X)
            .Select(x => Describe(Tray.Coasters.FirstOrDefault(coaster => coaster.GridPos.X == x))),
    ];

    /// <summary>Every text on an active object.</summary>
    public IEnumerable<string> Texts => Scenes.FindAll<Label>().Select(label => label.Text);

    public string this[int x, int y] => Describe(Grid.GetSlotFromGridPos((x, y)).Bottle);

    /// <summary>The one active component of a type.</summary>
    public T The<T>() where T : class => Scenes.FindAll<T>().Single();

    public bool Shows<T>() where T : class => Scenes.Find<T>() is not null;

    /// <summary>The buttons that nothing covers, each of which a press in its middle would press.</summary>
    public static List<Button> LiveButtons() => Scenes.FindAll<Button>().FindAll(button =>
        button is { IsRunning: true, CanBePressed: true } && Canvas.GraphicAt(Middle(button))?.SceneObject.GetAbove<Button>() == button);

    public static Vector2 Middle(Button button) => button.SceneObject.Require<CanvasRect>().ScreenCentre;

    public BoosterButton ButtonOf(string boosterKey) =>
        Scenes.FindAll<BoosterButton>().Single(button => button.BoosterKey == boosterKey);

    /// <summary>
    /// The analytics events of these names over all launches, each as its name and then its numbers, texts and flags.
    /// </summary>
    public IEnumerable<string> Sent(params string[] names) =>
        from sent in m_events
        let name = sent["event_info_type"]
        where names.Contains(name)
        let slots = from type in (string[])["int", "string", "bool"]
                    from slot in sent.Keys.Order()
                    where slot.StartsWith($"generic_{type}_", StringComparison.Ordinal)
                    select sent[slot]
        select string.Join(' ', slots.Prepend(name));

    private static string Describe(Bottle? bottle) =>
        bottle is null ? SavedGame.FREE_CELL : string.Concat(bottle.GetLiquidLayerIndexes());

    private static string Describe(Coaster? coaster) => coaster?.CoasterType switch
    {
        null => "",
        CoasterType.SINGLE => Describe(coaster.FirstBottle),
        CoasterType.HORIZONTAL => $"{Describe(coaster.FirstBottle)}-{Describe(coaster.SecondBottle)}",
        _ => $"{Describe(coaster.FirstBottle)}|{Describe(coaster.SecondBottle)}",
    };
}
