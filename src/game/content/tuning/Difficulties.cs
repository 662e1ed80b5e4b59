namespace Vialbloom.Content;

/// <summary>
/// The offers at each stretch of experience, all in percent. Colours join in the catalogue's order. The second line of a
/// row gives the share of bottles with one to four layers, each with its shares of one to four colours.
/// </summary>
public static class Difficulties
{
    public static readonly ProgressionData Table = new(
    [
        Above(0, doubles: 0, colours: [34, 33, 33],
            new(20, [100, 0, 0, 0]), new(45, [50, 50, 0, 0]), new(35, [30, 70, 0, 0]), new(0, [0, 100, 0, 0])),
        Above(120, doubles: 0, colours: [25, 25, 25, 25],
            new(20, [100, 0, 0, 0]), new(45, [45, 55, 0, 0]), new(35, [25, 75, 0, 0]), new(0, [0, 100, 0, 0])),
        Above(400, doubles: 15, colours: [20, 20, 20, 20, 20],
            new(20, [100, 0, 0, 0]), new(45, [45, 55, 0, 0]), new(35, [25, 70, 5, 0]), new(0, [0, 100, 0, 0])),
        Above(900, doubles: 15, colours: [17, 17, 17, 17, 16, 16],
            new(20, [100, 0, 0, 0]), new(45, [45, 55, 0, 0]), new(35, [25, 70, 5, 0]), new(0, [0, 100, 0, 0])),
        Above(1800, doubles: 20, colours: [15, 15, 14, 14, 14, 14, 14],
            new(20, [100, 0, 0, 0]), new(45, [50, 50, 0, 0]), new(32, [30, 65, 5, 0]), new(3, [0, 100, 0, 0])),
        Above(3200, doubles: 20, colours: [13, 13, 13, 13, 12, 12, 12, 12],
            new(20, [100, 0, 0, 0]), new(45, [55, 45, 0, 0]), new(32, [35, 60, 5, 0]), new(3, [0, 100, 0, 0])),
        Above(5500, doubles: 20, colours: [12, 11, 11, 11, 11, 11, 11, 11, 11],
            new(20, [100, 0, 0, 0]), new(45, [55, 45, 0, 0]), new(32, [35, 60, 5, 0]), new(3, [0, 100, 0, 0])),
        Above(8500, doubles: 25, colours: [12, 11, 11, 11, 11, 11, 11, 11, 11],
            new(15, [100, 0, 0, 0]), new(45, [50, 50, 0, 0]), new(35, [30, 62, 8, 0]), new(5, [0, 90, 10, 0])),
    ]);

    private static DifficultyLevel Above(int experience, int doubles, int[] colours, params LayerInfo[] layers)
    {
        LiquidData[] liquids = [.. Liquids.Catalogue.LiquidDatas.Where(liquid => !liquid.IsEmpty).Take(colours.Length)];
        return new DifficultyLevel(experience, new LayerData(layers, liquids, colours, hasDoubleBottle: doubles > 0, doubles));
    }
}
