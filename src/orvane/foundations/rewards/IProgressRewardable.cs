namespace OVGameplay;

/// <summary>Something that hands out items, one after another, as rewards for progress.</summary>
public interface IProgressRewardable
{
    bool HasUnlockedAllProgressRewardItems();

    InventoryItemData? GetNextProgressRewardUnlock();

    void UnlockItemWithClientId(string clientID, bool equip);

    void SkipItemWithClientId(string clientID);
}
