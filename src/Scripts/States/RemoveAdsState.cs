/*
 * Starts the store on demand, shows the price and carries a purchase or a restore through to its
 * result. Enter subscribes to the widget for the player's taps and to the purchase manager for the
 * store's answers. A tap puts up the loading screen, and the answer, or leaving the state, takes
 * it down. Once the ads are bought, the screen only shows that status and offers the way back.
 */
using Quorvane.Ads;
using Quorvane.IAP;
using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.GameState;

/// <summary>The screen that sells the game without ads. The store is not started until somebody comes here.</summary>
public sealed class RemoveAdsState(
    UIScreensController screensController,
    MainGameStates mainGameStates,
    RemoveAdsWidget removeAdsWidget,
    AdsController adsController,
    PurchaseManager purchaseManager,
    InitializeGamingServices initializeGamingServices,
    WaitLoadingSpinnerDots waitLoadingSpinnerDots) : MainAbstractGameState
{
    /// <summary>
    /// The latest wait for the price, null before the first one. It is kept across visits so that
    /// two waits never run side by side.
    /// </summary>
    private Routine? priceLookup;

    private static bool IsAdsPurchased => IAPData.ImmutableValue.IsAdsPurchased;

    public override void Enter()
    {
        screensController.ShowUIScreen(UIScreenEnum.RemoveAds);
        removeAdsWidget.OnGoBack += EnterPlayShopState;
        if (IsAdsPurchased)
        {
            removeAdsWidget.PurchasedAdsStatus();
            // From here on only the back button has a handler. Exit still removes all of them,
            // which is harmless, as C# ignores the removal of a handler that was not added.
            return;
        }

        // Both services are asked whether they have started, so a later visit starts only the one
        // that has not succeeded yet.
        if (!initializeGamingServices.IsSuccessInitedGamingServices)
            initializeGamingServices.Initialize();
        if (!purchaseManager.IsSuccessInitedPurchases)
            purchaseManager.InitializePurchasing();

        removeAdsWidget.OnRemoveAdsPurchase += RemoveAdsPurchase;
        removeAdsWidget.OnRemoveAdsPurchaseRestore += RemoveAdsPurchaseRestore;
        purchaseManager.OnSuccessPurchasedAds += SuccessPurchaseAds;
        purchaseManager.OnFailPurchasedAds += FailPurchaseAds;
        // A restore ends the same way as a purchase, so both share one pair of handlers.
        purchaseManager.OnSuccessRestorePurchasedAds += SuccessPurchaseAds;
        purchaseManager.OnFailRestorePurchasedAds += FailPurchaseAds;

        // An earlier visit may still be waiting for a store that has not started.
        if (priceLookup is not { IsCompleted: false })
            priceLookup = TryGetProductPrice();
    }

    public override void Exit()
    {
        removeAdsWidget.OnGoBack -= EnterPlayShopState;
        removeAdsWidget.OnRemoveAdsPurchase -= RemoveAdsPurchase;
        removeAdsWidget.OnRemoveAdsPurchaseRestore -= RemoveAdsPurchaseRestore;
        purchaseManager.OnSuccessPurchasedAds -= SuccessPurchaseAds;
        purchaseManager.OnFailPurchasedAds -= FailPurchaseAds;
        purchaseManager.OnSuccessRestorePurchasedAds -= SuccessPurchaseAds;
        purchaseManager.OnFailRestorePurchasedAds -= FailPurchaseAds;

        // A second finger can leave while the store is busy, and then nobody would hear its answer.
        waitLoadingSpinnerDots.DisableLoadingScreen();
    }

    private async Routine TryGetProductPrice()
    {
        // The wait has no time limit and Exit does not stop it, so it may end when another state
        // is current.
        await Wait.Until(purchaseManager.IsStoreControllerInited);
        // The ads may have been bought during the wait, and the price must not replace the
        // purchased status.
        if (!IsAdsPurchased)
            removeAdsWidget.SetPurchaseAdsText(purchaseManager.GetProductPriceInDollarsForRemoveAdsPurchase());
    }

    private void RemoveAdsPurchase()
    {
        // The check comes before the loading screen, because without a store no answer would come
        // to take that screen down.
        if (!purchaseManager.IsStoreControllerInited())
        {
            Log.Warning("Cannot purchase. Store controller is not initialized yet.");
            return;
        }

        waitLoadingSpinnerDots.EnableLoadingScreen(useBackgroundImage: true);
        purchaseManager.TryBuyRemoveAds();
    }

    private void RemoveAdsPurchaseRestore()
    {
        waitLoadingSpinnerDots.EnableLoadingScreen(useBackgroundImage: true);
        purchaseManager.RestorePurchases();
    }

    /// <summary>The banner goes first: once the flag is stored, the ads controller refuses to touch it.</summary>
    private void SuccessPurchaseAds()
    {
        waitLoadingSpinnerDots.DisableLoadingScreen();
        adsController.HideBannerBottom();
        IAPData.ImmutableValue.StoreAdsPurchaseStatus();
        removeAdsWidget.PurchasedAdsStatus();
    }

    private void FailPurchaseAds()
    {
        // Nothing is stored and the handlers stay on, so the player can try again at once.
        waitLoadingSpinnerDots.DisableLoadingScreen();
        Log.Error("Fail purchase ads");
    }

    private void EnterPlayShopState() => mainGameStates.EnterState<PlayShopGameState>();
}
