namespace Quorvane.Engine;

/// <summary>A connected store's products, and the way to buy them.</summary>
public interface IStoreCounter
{
    /// <summary>The product as it stands now; null if the store does not sell it.</summary>
    Product? Find(string? productId);

    /// <summary>Starts a purchase, whose outcome goes to the store's client.</summary>
    void Buy(string productId);
}
