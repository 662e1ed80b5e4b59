/*
 * Runs operations on an ItemInventory, then loads a second one under the same id and compares what
 * was stored. Load configures an inventory with its default items, and State flattens its lists
 * into one text, where an empty list shows as nothing between two spaces. Signals are shared by
 * all inventories, so listeners get the inventory's id along with the item.
 */
using OVGameplay;
using static OVCore.SaveData.BucketGameplaySubmodule;

namespace Tests.Kit;

public sealed class ItemInventoryTests : IDisposable
{
    private readonly KitHost m_kit = KitHost.Start();

    public void Dispose() => m_kit.Dispose();

    /// <summary>Each step is an operation and an id. The state is unlocked, equipped, seen and the count of skips.</summary>
    [Theory]
    [InlineData("unlock:b unlock:b unlock:", "ab a ab 0", "unlocked b")]
    [InlineData("equip:b unlock:b equip:b equip:b", "ab ab ab 0", "unlocked b equipped b")]
    [InlineData("unlock:b unequip:b unequip:a", "ab  ab 0", "unlocked b unequipped a")]
    [InlineData("unlock:b equip:b lock:b unequip:b", "a ab ab 0", "unlocked b equipped b")]
    [InlineData("skip:b skip:b skip:a skip:", "a a abb 2", "skipped b skipped b")]
    [InlineData("skip:b forget:b unskip: strip:", "a  a 0", "skipped b")]
    public void Operations_change_the_lists_announce_it_and_are_stored_at_once(string steps, string state, string signals)
    {
        List<string> heard = [];
        ItemInventory.ItemUnlocked.Add(Note("unlocked"));
        ItemInventory.ItemEquipped.Add(Note("equipped"));
        ItemInventory.ItemUnEquipped.Add(Note("unequipped"));
        ItemInventory.ItemSkipped.Add(Note("skipped"));
        // Item a is a default, so it starts out unlocked, equipped and seen, which is why it turns
        // up in states whose steps never name it.
        var hats = Load("hats", "a");
        Dictionary<string, Action<string>> operations = new()
        {
            ["unlock"] = hats.UnlockItem,
            ["lock"] = hats.LockItemWithClientId,
            ["equip"] = hats.Equip,
            ["unequip"] = hats.UnEquip,
            ["skip"] = hats.SkipItemWithClientID,
            ["forget"] = hats.RemoveFromSeenItems,
            ["unskip"] = _ => hats.ClearSkippedItems(),
            ["strip"] = _ => hats.UnEquipAll(),
        };
        // Operations that do not apply change nothing and raise no signal: a second unlock, an
        // empty id, equipping what is locked, skipping what is owned. Locking b while it is
        // equipped leaves it equipped, and unequipping it is then refused.
        steps.Split(' ').Select(step => step.Split(':')).ForEach(step => operations[step[0]](step[1]));

        // The relaunch follows the last operation with no call to save in between. The inventory
        // is then loaded without defaults, so what State shows must come from storage.
        m_kit.Kill().Launch();
        Assert.Equal((state, signals), (State(Load("hats")), string.Join(' ', heard)));
        Assert.Equal("   0", State(Load("skins")));

        // A signal from another inventory is noted under that inventory's id alone, so it breaks
        // the expected text.
        Action<string, string> Note(string what) => (item, inventory) => heard.Add(
            inventory == "hats" ? $"{what} {item}" : inventory);
    }

    [Theory]
    [InlineData("", "a c  0")]
    [InlineData("a", "a a  0")]
    [InlineData("z", "a c  0")]
    public void An_older_single_item_is_equipped_if_owned_and_otherwise_the_defaults_are(string older, string state)
    {
        Orvane.SetList(UNLOCKED_ITEMS, ["a"], "hats");
        Orvane.SetString(CURRENT_COSMETIC_ITEM, older, "hats");
        // The stored list of unlocked items wins over the defaults, so c is equipped without being
        // unlocked. The older value reads as empty afterwards in all three cases, even where its
        // item was not owned.
        Assert.Equal((state, ""), (State(Load("hats", "c")), Orvane.GetString(CURRENT_COSMETIC_ITEM, "", "hats")));
    }

    private static ItemInventory Load(string id, params string[] defaults)
    {
        var inventory = new ItemInventory();
        inventory.ConfigureSystem(Array.ConvertAll(defaults, item => new InventoryItemData { clientID = item }), id);
        return inventory;
    }

    private static string State(ItemInventory items) => string.Join(' ',
        string.Concat(items.GetUnlockedItems()), string.Concat(items.GetEquippedItems()), string.Concat(items.GetSeenItems()),
        items.NumberOfCosmeticsSkipped());
}
