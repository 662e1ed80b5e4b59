namespace Vialbloom.Bench;

/// <summary>The games that are measured and photographed.</summary>
public static class Boards
{
    /// <summary>The one free cell of <see cref="Crowded"/>, where its first offer starts a long chain.</summary>
    public static readonly Int2 Gap = (2, 2);

    public static void Crowded(SavedGame save) => Veteran(save).Tray("3214", "8844", "7954").Board(
        "5524 1384 9964 7744 2864",
        "3154 6784 1004 5564 9974",
        "8874 1114 .... 3334 6654",
        "0094 7534 2224 8864 5934",
        "8854 2274 6699 3366 7715");

    public static void Sparse(SavedGame save) => Veteran(save).Tray("6554|3844", "2044", "1114-7344").Board(
        "5524 1300 .... 7744 2864",
        "3144 .... 0004 .... 9974",
        ".... 6244 .... 1134 ....",
        ".... .... .... .... 5444",
        "8854 2214 .... 3366 ....");

    /// <summary>A player some way into the game, with both boosters.</summary>
    public static SavedGame Veteran(SavedGame save) => save.Experience(3860, level: 7).Coins(1240).Score(420, best: 1530)
        .Booster(BucketBooster.HAMMER_KEY, "True,60,2,0")
        .Booster(BucketBooster.SHUFFLE_KEY, "True,100,0,3");
}
