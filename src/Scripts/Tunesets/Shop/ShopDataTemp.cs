namespace Quorvane.Tuneset;

/// <summary>What the player owns and wears while the game runs. <see cref="ShopData.Load"/> fills it.</summary>
public static class ShopDataTemp
{
    private static readonly PerRun<Wardrobe> Current = new();

    /// <summary>The saved list, reconciled with the catalogue.</summary>
    public static List<ShopItemForm> ShopItemFormsTemp
    {
        get => Current.Value.Items;
        internal set => Current.Value.Items = value;
    }

    /// <summary>The worn item.</summary>
    public static ShopItemForm? CurrentShopItemFormTemp
    {
        get => Current.Value.Worn;
        internal set => Current.Value.Worn = value;
    }

    /// <summary>The address of the avatar to show.</summary>
    public static string WornPath =>
        CurrentShopItemFormTemp?.path ?? throw new InvalidOperationException("The shop data has not been loaded.");

    private sealed class Wardrobe
    {
        public List<ShopItemForm> Items { get; set; } = [];
        public ShopItemForm? Worn { get; set; }
    }
}
