using System.Diagnostics.CodeAnalysis;
using OVCore;
using static OVCore.SaveData.BucketGameplaySubmodule;

namespace OVGameplay;

/// <summary>
/// Which items of one kind, by client id, the player has unlocked, equipped, skipped and seen. It is configured before
/// anything else, and writes its changes to storage at once. Each signal carries the client id and the inventory's id.
/// </summary>
public sealed class ItemInventory
{
    public static readonly Signal<string, string> ItemUnlocked = new();
    public static readonly Signal<string, string> ItemEquipped = new();
    public static readonly Signal<string, string> ItemUnEquipped = new();
    public static readonly Signal<string, string> ItemSkipped = new();

    private string m_inventoryId = "";
    private List<string> m_unlockedItems = [];
    private List<string> m_equippedItems = [];
    private List<string> m_skippedItems = [];
    private List<string> m_seenItems = [];

    public void ConfigureSystem(InventoryItemData defaultItem, string inventoryID) =>
        ConfigureSystem([defaultItem.clientID], inventoryID);

    public void ConfigureSystem(InventoryItemData[] defaultItems, string inventoryID) =>
        ConfigureSystem(Array.ConvertAll(defaultItems, item => item.clientID), inventoryID);

    /// <summary>
    /// Loads an inventory. A player who owns nothing gets the default items, and one who has nothing equipped wears them.
    /// </summary>
    public void ConfigureSystem(string[] defaultItems, string inventoryID)
    {
        m_inventoryId = inventoryID;
        m_seenItems = Orvane.GetList<string>(SEEN_ITEMS, inventoryID);
        m_equippedItems = Orvane.GetList<string>(EQUIPPED_ITEMS, inventoryID);
        m_skippedItems = Orvane.GetList<string>(SKIPPED_ITEMS, inventoryID);
        m_unlockedItems = Orvane.GetList<string>(UNLOCKED_ITEMS, inventoryID);
        MoveOverSingleEquippedItem();

        if (m_unlockedItems is [] || m_equippedItems is [])
            m_equippedItems.AddRange(defaultItems);
        if (m_unlockedItems is [])
        {
            m_unlockedItems.AddRange(defaultItems);
            m_seenItems.AddRange(defaultItems);
        }
        Save();
    }

    public bool HasUnlockedItem([NotNullWhen(true)] string? clientID) => Holds(m_unlockedItems, clientID);

    public bool HasEquippedItem(string? clientID) => Holds(m_equippedItems, clientID);

    public bool HasSkippedItem(string? clientID) => Holds(m_skippedItems, clientID);

    public int NumberOfItemsUnlocked() => m_unlockedItems.Count;

    /// <summary>An item counts as often as it was skipped.</summary>
    public int NumberOfCosmeticsSkipped() => m_skippedItems.Count;

    public List<string> GetUnlockedItems() => m_unlockedItems;

    public List<string> GetEquippedItems() => m_equippedItems;

    public List<string> GetSeenItems() => m_seenItems;

    public void UnlockItem(string? clientID)
    {
        if (TryFileLockedItem(clientID, m_unlockedItems, ItemUnlocked))
            Save();
    }

    /// <summary>Notes that the player passed over an item that is still locked.</summary>
    public void SkipItemWithClientID(string? clientID)
    {
        TryFileLockedItem(clientID, m_skippedItems, ItemSkipped);
        Save();
    }

    /// <summary>Takes an item away. If it is equipped, it stays so.</summary>
    public void LockItemWithClientId(string? clientID)
    {
        if (HasUnlockedItem(clientID) && m_unlockedItems.Remove(clientID))
            Save();
    }

    /// <summary>Equips an unlocked item beside any others.</summary>
    public void Equip(string? clientID)
    {
        if (!HasUnlockedItem(clientID) || !m_equippedItems.AddIfUnique(clientID))
            return;
        Save();
        ItemEquipped.Raise(clientID, m_inventoryId);
    }

    public void UnEquip(string? clientID)
    {
        if (!HasUnlockedItem(clientID) || !m_equippedItems.Remove(clientID))
            return;
        Save();
        ItemUnEquipped.Raise(clientID, m_inventoryId);
    }

    /// <summary>Raises no signal.</summary>
    public void UnEquipAll()
    {
        m_equippedItems.Clear();
        Save();
    }

    public void ClearSkippedItems()
    {
        m_skippedItems.Clear();
        Save();
    }

    /// <summary>Forgets one sighting. That is stored only with the next change.</summary>
    public void RemoveFromSeenItems(string clientID) => m_seenItems.Remove(clientID);

    private static bool Holds(List<string> items, string? clientID) =>
        !string.IsNullOrEmpty(clientID) && items.Contains(clientID);

    private bool TryFileLockedItem(string? clientID, List<string> list, Signal<string, string> signal)
    {
        if (string.IsNullOrEmpty(clientID) || HasUnlockedItem(clientID))
            return false;
        list.Add(clientID);
        m_seenItems.Add(clientID);
        signal.Raise(clientID, m_inventoryId);
        return true;
    }

    /// <summary>Older saves kept one equipped item under a key of its own.</summary>
    private void MoveOverSingleEquippedItem()
    {
        if (Orvane.GetString(CURRENT_COSMETIC_ITEM, "", m_inventoryId) is not { Length: > 0 } clientID)
            return;
        Equip(clientID);
        Umbrella.Core.DeleteKey(CURRENT_COSMETIC_ITEM, m_inventoryId);
    }

    private void Save()
    {
        Orvane.SetList(UNLOCKED_ITEMS, m_unlockedItems, m_inventoryId);
        Orvane.SetList(EQUIPPED_ITEMS, m_equippedItems, m_inventoryId);
        Orvane.SetList(SKIPPED_ITEMS, m_skippedItems, m_inventoryId);
        Orvane.SetList(SEEN_ITEMS, m_seenItems, m_inventoryId);
        Orvane.Save();
    }
}
