/*
 * Plays through buying and restoring the removal of ads against a scripted store that can succeed,
 * fail or stay silent. The constructor starts play, and Open presses the side button that leads to
 * the page. A test sets the replies before the visit that needs them, acts on the page, then
 * checks the purchase status, the texts or the way back to play.
 */
using Quorvane.GameState;
using Quorvane.IAP;
using Quorvane.Tuneset;
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.Tests;

public sealed class RemoveAdsTests : FlowTest
{
    public RemoveAdsTests() => Play();

    private static bool IsAdFree => IAPData.ImmutableValue.IsAdsPurchased;
    private static string ProductId => IAPData.ImmutableValue.GetIAPValue(IAPTypes.RemoveAds);

    [Theory]
    [InlineData("Buy")]
    [InlineData("Restore")]
    public void A_purchase_or_a_restore_removes_the_ads_for_good(string button)
    {
        // Gives Restore a purchase to find, so that both buttons can be held to the same outcome.
        Services.Store.Receipts.Add(ProductId);
        Open();
        Assert.Contains(ScriptedStore.Price, TextsOf<RemoveAdsWidget>());

        Game.Tap<RemoveAdsWidget>(button);
        Host.Run(1);
        Assert.Equal((true, false, true), (IsAdFree, IsBusy, Services.Ads.Banner?.IsDiscarded));

        Restart();
        Play();
        Open();
        Assert.Contains("Purchased", TextsOf<RemoveAdsWidget>());
        // The saved purchase is enough for the page: the restarted game does not connect to the
        // store.
        Assert.Equal(0, Services.Store.ConnectCount);
        Press<RemoveAdsWidget>("Close");
        AssertPlayerIsInControl();
    }

    /// <summary>
    /// Buying is set to fail and no receipt is added, so neither button can bring a purchase, even
    /// where the store connects. The cases vary the device and the answer to connecting, and Close
    /// must lead out in all of them.
    /// </summary>
    [Theory]
    [InlineData(DeviceFamily.Android, Reply.Succeed, "Buy")]
    [InlineData(DeviceFamily.Android, Reply.Succeed, "Restore")]
    [InlineData(DeviceFamily.Android, Reply.StaySilent, "Buy")]
    [InlineData(DeviceFamily.Android, Reply.Fail, "Restore")]
    [InlineData(DeviceFamily.Other, Reply.Succeed, "Buy")]
    [InlineData(DeviceFamily.Other, Reply.Succeed, "Restore")]
    public void A_request_that_comes_to_nothing_leaves_the_way_back_open(
        DeviceFamily family, Reply connecting, string button)
    {
        (Host.Device.Family, Services.Store.Connecting, Services.Store.Buying) = (family, connecting, Reply.Fail);
        Open();

        Press<RemoveAdsWidget>(button);
        Press<RemoveAdsWidget>("Close");

        Assert.False(IsAdFree);
        AssertPlayerIsInControl();
    }

    [Fact]
    public void Services_that_failed_are_started_again_on_the_next_visit_and_then_no_more()
    {
        // The first visit starts both services in vain, the second starts them again with success,
        // and the third finds them running: two starts each.
        foreach (var reply in (Reply[])[Reply.Fail, Reply.Succeed, Reply.Succeed])
        {
            Services.Store.Connecting = Services.Core.Starting = reply;
            Open();
            Press<RemoveAdsWidget>("Close");
        }

        Assert.Equal((2, 2), (Services.Store.ConnectCount, Services.Core.Starts.Count));
    }

    [Fact]
    public void Visits_to_a_store_that_has_not_started_do_not_pile_up_waits_for_its_price()
    {
        Services.Store.Connecting = Reply.StaySilent;
        for (var visit = 0; visit < 3; visit++)
        {
            Open();
            Press<RemoveAdsWidget>("Close");
        }

        Services.Store.Connecting = Reply.Succeed;
        Open();

        // Each of the three unanswered visits could have left a wait for the price behind. A
        // single line on the fourth shows that they did not add up.
        Assert.Single(Host.Log.Information, line => line.Contains("Product found"));
    }

    [Fact]
    public void A_purchase_delivered_as_the_store_starts_is_not_overwritten_by_the_price()
    {
        Services.Store.Connecting = Reply.StaySilent;
        Open();

        // Ends the silent start by hand, and the purchase is handed over before another frame
        // runs. A pending wait for the price can finish only after that, and must not replace the
        // text Purchased.
        Game.Get<PurchaseManager>().OnInitialized(Services.Store, Services.Store.Restorers);
        Services.Store.HandOver(ProductId);
        Host.Run(1);

        Assert.Contains("Purchased", TextsOf<RemoveAdsWidget>());
    }

    [Fact]
    public void The_busy_overlay_blocks_the_way_out_and_does_not_follow_a_finger_that_was_already_on_it()
    {
        const long otherFinger = 1;
        Services.Store.Buying = Reply.StaySilent;
        Open();
        var close = Game.ControlOf<RemoveAdsWidget>("Close").Rect.ScreenArea.Center;
        // This finger is down before the overlay appears. The overlay must stop a new tap on the
        // same spot but leave the older press intact, so that lifting the finger still closes the
        // page while the store stays silent.
        App.Input.Press(otherFinger, close);

        Press<RemoveAdsWidget>("Buy");
        Host.Tap(close);
        Assert.Equal((typeof(RemoveAdsState), true), (Game.State, IsBusy));

        App.Input.Release(otherFinger, close);
        Host.Run(1);
        AssertPlayerIsInControl();
    }

    /// <summary>
    /// Needs the side buttons of the play screen, so play must be running, also after a restart.
    /// </summary>
    private void Open() => Press<LeftInteractiveSpace>("No ads");
}
