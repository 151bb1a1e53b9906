namespace Quorvane.Engine;

/// <summary>The game's side of a connection to the store.</summary>
public interface IStoreClient
{
    void OnInitialized(IStoreCounter controller, Restorers extensions);

    void OnInitializeFailed(StoreFault reason);

    void OnInitializeFailed(StoreFault reason, string? message);

    /// <summary>A product has been paid for. True confirms to the store that the player has been given it.</summary>
    bool ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, StoreFault reason);

    void OnPurchaseFailed(Product product, FaultReport description);
}
