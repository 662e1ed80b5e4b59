using Vialbloom.Content;

namespace TestSupport.Soak;

/// <summary>What the seeded player looks for.</summary>
internal static class Sights
{
    /// <summary>With those that are queued, hidden behind a pour or vanishing.</summary>
    public static List<Bottle> Bottles(this Grid grid) => grid.SceneObject.GetAllBelow<Bottle>(includeInactive: true);

    /// <summary>The bottles that stand on the cells, among them those that wait for their turn in a chain.</summary>
    public static List<Bottle> Standing(this Grid grid) =>
        [.. Scenes.FindAll<Slot>().Select(slot => slot.Bottle).Concat(grid.WaitingBottles).OfType<Bottle>()];

    public static IEnumerable<Bottle> Bottles(this Coaster coaster) =>
        ((Bottle?[])[coaster.FirstBottle, coaster.SecondBottle]).OfType<Bottle>();

    public static string Digits(this Bottle bottle) => string.Concat(bottle.GetLiquidLayerIndexes());

    /// <summary>The cells on which an offer's first bottle could be put down.</summary>
    public static List<Int2> PlacesFor(this Grid grid, Coaster offer)
    {
        var free = Tuning.BoardCells.Cells().Except(grid.Bottles().Select(bottle => bottle.GridPos)).ToList();
        Int2 step = offer.CoasterType switch { CoasterType.HORIZONTAL => (1, 0), CoasterType.VERTICAL => (0, 1), _ => (0, 0) };
        return free.FindAll(cell => free.Contains(cell + step));
    }

    public static Vector2 Middle(this Button button) => GameDriver.Middle(button);
}
