namespace Vialbloom;

/// <summary>The one way in which the game pays coins into the bank.</summary>
public static class Coins
{
    public static void Grant(long amount) => BaseBank.Instance.AddMoney(amount, "none", "collect");
}
