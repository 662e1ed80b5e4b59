namespace OVGameplay;

/// <summary>An item that a player can come to own. A game derives from it to describe its own items.</summary>
public class InventoryItemData
{
    public string clientID = "";

    /// <summary>Its picture in menus.</summary>
    public Sprite? displayImage;
}
