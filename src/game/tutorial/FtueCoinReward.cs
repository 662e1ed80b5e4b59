namespace Vialbloom;

/// <summary>Gives the starting coins, once for each install.</summary>
public sealed class FtueCoinReward : Component
{
    protected override void OnCreated() => GiveCoin();

    private static void GiveCoin()
    {
        if (Orvane.GetBool(BucketGameplay.INITIAL_COIN_REWARD, false))
            return;
        Coins.Grant(ConfigParams.Instance.ftueCoinReward);
        Orvane.SetBool(BucketGameplay.INITIAL_COIN_REWARD, true);
        Orvane.Save();
    }
}
