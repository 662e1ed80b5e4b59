namespace Vialbloom;

/// <summary>
/// The rewards of the levels. There is at least one list, and the table starts again when the levels outrun it.
/// </summary>
/// <param name="coinRewardId">The id that means coins; any other is the key of a booster.</param>
public sealed record XpRewardData(RewardID coinRewardId, List<XpRewardList> m_rewards)
{
    public XpReward[] RewardsForLeaving(int level) => m_rewards[(level - 1) % m_rewards.Count].xpReward;
}

public sealed record XpRewardList(params XpReward[] xpReward);

public sealed record XpReward(RewardID rewardID, int amount);

/// <summary>Something that a level can give, and its picture.</summary>
public sealed class RewardID(string value, Sprite icon)
{
    private readonly string m_value = value;
    private readonly Sprite m_icon = icon;

    public string Value => m_value;
    public Sprite Icon => m_icon;
}
