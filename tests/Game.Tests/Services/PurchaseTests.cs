/*
 * Checks how PurchaseManager starts, sells, restores and confirms through a scripted store, and
 * how InitializeGamingServices reports its start. The constructor turns the manager's four outcome
 * events into words in Heard, while the store records listings and confirmations. A test scripts
 * replies or the device family, settles one request after another and compares these records with
 * the log and IsAdFree. InitializePurchasing comes first, since buying and restoring depend on its
 * answer.
 */
using Quorvane.IAP;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

public sealed class PurchaseTests : ServiceTest
{
    private readonly string removeAds;
    private readonly PurchaseManager purchases;

    public PurchaseTests()
    {
        removeAds = IAPData.ImmutableValue.GetIAPValue(IAPTypes.RemoveAds);
        purchases = new PurchaseManager(Services.Store);
        // IsAdFree is read at the moment of the event. AdsController refuses to hide the banner of
        // an ad-free player, so the event has to be raised before the purchase is stored; the
        // longer text would expose the wrong order.
        purchases.OnSuccessPurchasedAds += () => Heard.Add(IsAdFree ? "bought, too late to hide the banner" : "bought");
        purchases.OnFailPurchasedAds += () => Heard.Add("not bought");
        purchases.OnSuccessRestorePurchasedAds += () => Heard.Add("restored");
        purchases.OnFailRestorePurchasedAds += () => Heard.Add("not restored");
    }

    [Theory]
    [InlineData(DeviceFamily.Android, "GooglePlay")]
    [InlineData(DeviceFamily.IPhone, "AppleAppStore")]
    public void A_phone_prices_sells_and_restores_through_its_own_store(DeviceFamily family, string storeName)
    {
        Host.Device.Family = family;

        Settle(purchases.InitializePurchasing);
        // Restoring before anything is bought must fail, and the same call after the purchase must
        // succeed, hence the order in Heard.
        Settle(purchases.RestorePurchases);
        Settle(purchases.TryBuyRemoveAds);
        Settle(purchases.RestorePurchases);

        Assert.Equal([new Listing(removeAds, storeName)], Services.Store.Listings);
        Assert.Equal(ScriptedStore.Price, purchases.GetProductPriceInDollarsForRemoveAdsPurchase());
        Assert.Equal(["not restored", "bought", "restored"], Heard);
        Assert.Equal([removeAds], Services.Store.Confirmed);
        Assert.Equal(family, Services.Store.RestoredAs);
    }

    [Fact]
    public void Without_a_store_on_the_platform_every_request_ends_as_a_failure()
    {
        Host.Device.Family = DeviceFamily.Other;

        BuyAndRestore();

        Assert.Empty(Services.Store.Listings);
        Assert.Equal(["not bought", "not restored"], Heard);
        Assert.Equal("Buy", purchases.GetProductPriceInDollarsForRemoveAdsPurchase());
        // Restoring is the later request but gives the first warning, so the refused purchase
        // logged none and shows only in Heard.
        Assert.Equal(["Restore purchases is not supported on this platform.", "Product not found."], Host.Log.Warnings);
    }

    [Theory]
    [InlineData(Reply.Fail, "Purchasing failed to initialize. Reason: OutOfService. More details: scripted failure")]
    [InlineData(Reply.StaySilent, null)]
    public void A_store_that_has_not_started_sells_nothing_and_can_be_started_again(Reply reply, string? error)
    {
        Services.Store.Connecting = reply;

        BuyAndRestore();

        Assert.Equal(error, Host.Log.Errors.SingleOrDefault());
        // On a store that has not started, buying raises no event at all, unlike on a platform
        // without a store, where it raises the failure.
        Assert.Equal(["not restored"], Heard);
        Assert.False(purchases.IsSuccessInitedPurchases || purchases.IsStoreControllerInited());

        Services.Store.Connecting = Reply.Succeed;
        Settle(purchases.InitializePurchasing);
        Assert.True(purchases.IsSuccessInitedPurchases && purchases.IsStoreControllerInited());
    }

    [Fact]
    public void Failures_of_the_store_are_reported_and_free_nobody_from_ads()
    {
        // With a receipt present there is something to restore, so it is the failed reply that
        // must keep IsAdFree false.
        Services.Store.Receipts.Add(removeAds);
        Services.Store.Buying = Services.Store.Restoring = Reply.Fail;

        BuyAndRestore();

        Assert.Equal(["not bought", "not restored"], Heard);
        Assert.False(IsAdFree);
        Assert.Equal(
            $"Purchase failed - Product: '{removeAds}', Purchase failure reason: CalledOff,"
            + " Purchase failure details: scripted failure",
            Assert.Single(Host.Log.Errors));
        // A failed restore is logged as information, so the single error belongs to the purchase.
        Assert.Contains("Restore Failed with error: scripted failure", Host.Log.Information);
    }

    [Fact]
    public void A_purchase_that_nobody_waits_for_is_stored_before_it_is_confirmed()
    {
        // This second manager has no subscribers and is the only one started, so storing the
        // purchase cannot depend on a listener. HandOver delivers a purchase that no call here
        // asked for.
        Settle(new PurchaseManager(Services.Store).InitializePurchasing);

        Services.Store.HandOver("something_else");
        Assert.False(IsAdFree);
        Services.Store.HandOver(removeAds);

        Assert.True(IsAdFree);
        Assert.Equal(["something_else", removeAds], Services.Store.Confirmed);
    }

    [Fact]
    public void A_purchase_of_another_product_is_confirmed_and_frees_nobody_from_ads()
    {
        Settle(purchases.InitializePurchasing);

        Services.Store.HandOver("something_else");

        Assert.Equal(["something_else"], Services.Store.Confirmed);
        Assert.Equal((false, 0), (IsAdFree, Heard.Count));
        Assert.Contains(Host.Log.Information, line => line.Contains("Purchase Complete - Product: something_else"));
    }

    /// <summary>
    /// The second case is scripted to succeed but also to throw, and the exception wins: one error
    /// is logged and the core does not count as started.
    /// </summary>
    [Theory]
    [InlineData(Reply.Fail, false, 1)]
    [InlineData(Reply.Succeed, true, 1)]
    [InlineData(Reply.StaySilent, false, 0)]
    public void The_services_core_counts_as_started_only_once_it_says_so(Reply reply, bool throws, int errors)
    {
        var core = new InitializeGamingServices(Services.Core);
        (Services.Core.Starting, Services.Core.Throws) = (reply, throws);

        Settle(core.Initialize);
        Assert.Equal((false, errors), (core.IsSuccessInitedGamingServices, Host.Log.Errors.Count));

        (Services.Core.Starting, Services.Core.Throws) = (Reply.Succeed, false);
        Settle(core.Initialize);
        Assert.Equal((true, "production"), (core.IsSuccessInitedGamingServices, Services.Core.Starts[^1]));
    }

    /// <summary>
    /// Each step is settled before the next, so the entries in Heard and in the log come in calling
    /// order.
    /// </summary>
    private void BuyAndRestore()
    {
        Settle(purchases.InitializePurchasing);
        Settle(purchases.TryBuyRemoveAds);
        Settle(purchases.RestorePurchases);
    }
}
