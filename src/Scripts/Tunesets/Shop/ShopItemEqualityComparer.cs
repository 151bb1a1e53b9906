namespace Quorvane.Tuneset;

/// <summary>Two records stand for the same item when their paths are equal.</summary>
public sealed class ShopItemEqualityComparer : IEqualityComparer<ShopItemForm>
{
    public bool Equals(ShopItemForm? x, ShopItemForm? y) => x?.path == y?.path;

    public int GetHashCode(ShopItemForm item) => HashCode.Combine(item.path);
}
