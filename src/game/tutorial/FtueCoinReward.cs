namespace Vialbloom;

/// <summary>Gives the starting coins, once for each install.</summary>
public sealed class FtueCoinReward : Component
{
    protected override void OnCreated() => GiveCoin();

    // The mark goes first, so that the flush of the coins holds it too.
    private static void GiveCoin()
    {
        if (Orvane.GetBool(BucketGameplay.INITIAL_COIN_REWARD, false))
            return;
        Orvane.SetBool(BucketGameplay.INITIAL_COIN_REWARD, true);
        Coins.Grant(ConfigParams.Instance.ftueCoinReward);
    }
}
