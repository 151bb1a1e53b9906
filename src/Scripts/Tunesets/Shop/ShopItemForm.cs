namespace Quorvane.Tuneset;

/// <summary>An avatar of the shop, in the catalogue or in the saved list.</summary>
public sealed class ShopItemForm
{
    /// <summary>The item's identity, and the address of its model.</summary>
    public string path = "";

    public int price;
    public bool isBought;
    public bool isSelected;

    /// <summary>Only the catalogue has pictures; they are never saved.</summary>
    public Sprite? sprite;
}
