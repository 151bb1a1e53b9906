/*
 * Connects to the platform's store, then buys, restores and checks the product that removes ads.
 * InitializePurchasing has to come first: the store answers through OnInitialized, which keeps the
 * controller and the two restorers that the other methods rely on. A purchase then comes back
 * through ProcessPurchase or OnPurchaseFailed, and a restore through OnRestore, and listeners hear
 * of the results by events. Ownership is read from the store's receipt, while IAPData holds the
 * game's own stored flag.
 */
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.IAP;

/// <summary>Sells and restores the game's one product, freedom from ads, and reports every outcome.</summary>
public sealed class PurchaseManager(IStore store) : IStoreClient
{
    /// <summary>
    /// Null until OnInitialized has run, which is how the methods below tell that the store cannot
    /// be used yet.
    /// </summary>
    private IStoreCounter? storeController;
    private IRestorer? googlePlayStoreExtensions;
    private IRestorer? appleExtensions;

    public event Action? OnSuccessPurchasedAds;
    public event Action? OnFailPurchasedAds;
    public event Action? OnSuccessRestorePurchasedAds;

    /// <summary>A restore failed, or found no receipt.</summary>
    public event Action? OnFailRestorePurchasedAds;

    public bool IsSuccessInitedPurchases { get; private set; }

    /// <summary>
    /// The listing, the lookup, the purchase and the check in ProcessPurchase take the id from
    /// here, so they agree on the product.
    /// </summary>
    private static string RemoveAdsId => IAPData.ImmutableValue.GetIAPValue(IAPTypes.RemoveAds);

    /// <summary>Null on a platform without a store.</summary>
    private static string? StoreName => App.Device.Family switch
    {
        DeviceFamily.Android => "GooglePlay",
        DeviceFamily.IPhone => "AppleAppStore",
        _ => null,
    };

    /// <summary>
    /// Looked up anew on each read, and null as long as there is no controller. Without a store
    /// name nothing was listed, so null is passed in place of the id.
    /// </summary>
    private Product? RemoveAdsProduct => storeController?.Find(StoreName is null ? null : RemoveAdsId);

    /// <summary>
    /// Without a store name the connection is still asked for, but with an empty list. A controller
    /// can therefore exist with nothing on sale, the case that TryBuyRemoveAds tests for
    /// separately.
    /// </summary>
    public void InitializePurchasing() =>
        store.Connect(StoreName is { } storeName ? [new Listing(RemoveAdsId, storeName)] : [], this);

    public bool IsStoreControllerInited() => storeController is not null;

    /// <summary>
    /// Where no store sells the product, the purchase fails at once, so the busy overlay lifts again.
    /// </summary>
    public void TryBuyRemoveAds()
    {
        if (storeController is null)
            Log.Warning("Cannot purchase. Store controller is not initialized yet.");
        else if (StoreName is null)
            OnPurchaseFailed(new Product(RemoveAdsId), StoreFault.NotOnSale);
        else
            storeController.Buy(RemoveAdsId);
    }

    public void RestorePurchases()
    {
        var restorer = App.Device.Family switch
        {
            DeviceFamily.Android => googlePlayStoreExtensions,
            DeviceFamily.IPhone => appleExtensions,
            _ => null,
        };
        if (restorer is not null)
        {
            restorer.Restore(OnRestore);
            return;
        }

        // A missing restorer can mean that the store has not connected yet or that the platform
        // has none; the controller decides which warning is logged. Either way the event tells
        // listeners that the restore is over.
        Log.Warning(storeController is null
            ? "Cannot restore purchases. Store controller is not initialized yet."
            : "Restore purchases is not supported on this platform.");
        OnFailRestorePurchasedAds?.Invoke();
    }

    /// <summary>Whether the store holds a receipt, whatever the game has stored.</summary>
    public bool IsRemoveAdsPurchased()
    {
        if (storeController is null)
        {
            Log.Info("Cannot check purchases. Store controller is not initialized yet.");
            return false;
        }

        // A product that was not found fails this pattern just as one without a receipt does, so
        // both give false.
        if (RemoveAdsProduct is not { HasReceipt: true })
        {
            Log.Warning("Remove Ads product has not been restored.");
            return false;
        }

        DebugColor.LogGreen("Remove Ads product has been restored!");
        return true;
    }

    public string GetProductPriceInDollarsForRemoveAdsPurchase()
    {
        // The caller still gets a text to show when there is no product to take a price from, as
        // before the store has connected.
        if (RemoveAdsProduct is not { } product)
        {
            Log.Warning("Product not found.");
            return "Buy";
        }

        DebugColor.LogGreen($"Product found: {product.Title} - Price: {product.PriceText}");
        return product.PriceText;
    }

    public void OnInitialized(IStoreCounter controller, Restorers extensions)
    {
        IsSuccessInitedPurchases = true;
        DebugColor.LogGreen("In-App Purchasing successfully initialized");
        storeController = controller;
        (googlePlayStoreExtensions, appleExtensions) = extensions;
    }

    public void OnInitializeFailed(StoreFault reason) => OnInitializeFailed(reason, null);

    public void OnInitializeFailed(StoreFault reason, string? message)
    {
        IsSuccessInitedPurchases = false;
        var details = message is null ? "" : $" More details: {message}";
        Log.Error($"Purchasing failed to initialize. Reason: {reason}.{details}");
    }

    public bool ProcessPurchase(Product product)
    {
        // Another product's id grants nothing, but is logged and answered with true all the same.
        if (product.Id == RemoveAdsId)
            GrantRemoveAds();

        DebugColor.LogGreen($"Purchase Complete - Product: {product.Id}");
        return true;
    }

    public void OnPurchaseFailed(Product product, StoreFault reason) =>
        FailPurchase($"Purchase failed - Product: '{product.Id}', PurchaseFailureReason: {reason}");

    public void OnPurchaseFailed(Product product, FaultReport description) => FailPurchase(
        $"Purchase failed - Product: '{product.Id}', Purchase failure reason: {description.Reason},"
        + $" Purchase failure details: {description.Message}");

    /// <summary>
    /// Listeners go first, as the banner cannot be hidden once the flag is stored. A purchase that nobody was
    /// waiting for has been paid for all the same.
    /// </summary>
    private void GrantRemoveAds()
    {
        OnSuccessPurchasedAds?.Invoke();
        // A listener may have stored the flag during the event, and a repeated purchase finds it
        // set already, so it is written only when missing.
        if (!IAPData.ImmutableValue.IsAdsPurchased)
            IAPData.ImmutableValue.StoreAdsPurchaseStatus();
    }

    /// <summary>
    /// Both forms of failure report end here, as does a purchase tried where there is no store, so
    /// listeners need only the one event.
    /// </summary>
    private void FailPurchase(string line)
    {
        Log.Error(line);
        OnFailPurchasedAds?.Invoke();
    }

    private void OnRestore(bool success, string? error)
    {
        // Success alone says that the restore ran, not that it found anything, so the receipt is
        // checked too. A run that succeeds without a receipt raises the failure event, although
        // the log line below reads "Restore Successful".
        if (success && IsRemoveAdsPurchased())
            OnSuccessRestorePurchasedAds?.Invoke();
        else
            OnFailRestorePurchasedAds?.Invoke();

        Log.Info(success ? "Restore Successful" : $"Restore Failed with error: {error}");
    }
}
