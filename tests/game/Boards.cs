namespace Tests.Game;

/// <summary>Saved boards that several tests play on.</summary>
internal static class Boards
{
    private const string FULL_ROW = "7874 8784 7874 8784 7874";

    /// <summary>A near row, with every other row full of bottles that nothing in these tests pours into.</summary>
    public static string[] FullBehind(string nearRow) => [FULL_ROW, FULL_ROW, FULL_ROW, FULL_ROW, nearRow];

    public static string[] Full => FullBehind(FULL_ROW);
}
