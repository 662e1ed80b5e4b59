namespace OVServer.Objects;

/// <summary>A player's balances, by currency code.</summary>
public sealed class Bank : ServerObjectDocument
{
    public Dictionary<string, int>? balances;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("balances", balances);
    }
}

/// <summary>One currency of the game.</summary>
public sealed class Currency : ServerObjectDocument
{
    public string? name;
    public string? plural;
    public string? code;
    public int giftedAtRegistration;
    public string? imageUrl;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", name);
        AddMapping("plural", plural);
        AddMapping("code", code);
        AddMapping("gifted_at_registration", giftedAtRegistration);
        AddMapping("image_url", imageUrl);
    }
}

/// <summary>A player's item counts, by item code.</summary>
public sealed class Inventory : ServerObjectDocument
{
    public Dictionary<string, int>? balances;
    public string? playerID;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("balances", balances);
        AddMapping("player_id", playerID);
    }
}

/// <summary>One kind of item.</summary>
public sealed class InventoryItem : ServerObjectDocument
{
    public string? name;
    public string? description;
    public bool consumable;
    public string? clientID;
    public string? categoryID;
    public string? groupId;
    public string? imageURL;
    public string? code;
    public int maxQuantity;
    public string? itemRarityID;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", name);
        AddMapping("description", description);
        AddMapping("consumable", consumable);
        AddMapping("client_id", clientID);
        AddMapping("item_category_id", categoryID);
        AddMapping("inventory_group_id", groupId);
        AddMapping("image_url", imageURL);
        AddMapping("code", code);
        AddMapping("max_quantity", maxQuantity);
        AddMapping("item_rarity_id", itemRarityID);
    }
}

/// <summary>A set of items that belong together.</summary>
public sealed class InventoryGroup : ServerObjectDocument
{
    public string? name;
    public string? description;
    public string? code;
    public string? imageURL;
    public bool consumable;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", name);
        AddMapping("description", description);
        AddMapping("code", code);
        AddMapping("image_url", imageURL);
    }
}

/// <summary>A category of items.</summary>
public sealed class InventoryCategory : ServerObjectDocument
{
    public string? name;
    public string? code;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", name);
        AddMapping("code", code);
    }
}

/// <summary>How rare a class of items is, and what a duplicate pays back.</summary>
public sealed class ItemRarity : ServerObjectDocument
{
    public string? name;
    public string? description;
    public string? code;
    public float weight;
    public int payback;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", name);
        AddMapping("description", description);
        AddMapping("code", code);
        AddMapping("weight", weight);
        AddMapping("payback", payback);
    }
}

/// <summary>How far the history of changes to a player's holdings has come.</summary>
public sealed class MutationHistoryData : ServerObjectDocument
{
    public int currentMutationIndex;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("current_mutation_index", currentMutationIndex);
    }
}
