namespace Vialbloom;

/// <summary>The one way in which the game pays coins into the bank.</summary>
public static class Coins
{
    /// <summary>Pays and flushes at once: coins that the player has seen arrive outlast a crash.</summary>
    public static void Grant(long amount)
    {
        BaseBank.Instance.AddMoney(amount, "none", "collect");
        Orvane.Save();
    }
}
