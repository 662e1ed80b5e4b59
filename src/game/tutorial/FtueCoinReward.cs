namespace Vialbloom;

/// <summary>Gives the starting coins, once for each install.</summary>
public sealed class FtueCoinReward : Component
{
    protected override void OnCreated() => GiveCoin();

    // A save that has lost the mark still shows a game that was played, or coins that were kept. The mark goes first, so
    // that the flush of the coins holds it too.
    private static void GiveCoin()
    {
        if (Orvane.GetBool(BucketGameplay.INITIAL_COIN_REWARD, false) || SavedProgress.HasBankBalance || SavedProgress.IsShown)
            return;
        Orvane.SetBool(BucketGameplay.INITIAL_COIN_REWARD, true);
        Coins.Grant(ConfigParams.Instance.ftueCoinReward);
    }
}
