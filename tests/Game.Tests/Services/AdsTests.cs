/*
 * Checks how AdsController rations, loads and shows ads, and how the GDPR component asks for
 * consent, against services that answer as scripted. Requests go through Settle where their
 * answers matter, since it runs the host for a second so that they can arrive. The constructor
 * feeds the interstitial events into Heard, and the counters of the scripted services show what
 * was really requested.
 */
using Quorvane.Ads;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

public sealed class AdsTests : ServiceTest
{
    private readonly AdsController ads;

    public AdsTests()
    {
        ads = new AdsController(Services.Ads);
        ads.OnInterstitialBeforeShow += () => Heard.Add("before");
        ads.OnInterstitialShow += () => Heard.Add("show");
        ads.OnInterstitialClose += () => Heard.Add("close");
    }

    [Fact]
    public void The_first_two_attempts_show_an_ad_and_after_that_every_second_one()
    {
        Settle(ads.Initialize);

        var shown = Enumerable.Range(0, 6).Select(_ => Attempt()).ToList();

        // Four of the six attempts show an ad and raise three events each, hence 12 below; a
        // skipped attempt raises none.
        Assert.Equal([true, true, false, true, false, true], shown);
        Assert.Equal(["before", "show", "close"], Heard.Take(3));
        Assert.Equal(12, Heard.Count);
    }

    [Fact]
    public void A_network_that_never_starts_gets_no_requests()
    {
        Services.Ads.Starting = Reply.StaySilent;
        Settle(ads.Initialize);

        AskForEverything();

        // Each of the three requests is refused with a warning before it reaches the service, so
        // nothing is fetched and no banner is made.
        Assert.Equal(Enumerable.Repeat("Ads doesn't initialized yet!", 3), Host.Log.Warnings);
        Assert.Equal(0, Services.Ads.FetchCount);
        Assert.Null(Services.Ads.Banner);
    }

    [Fact]
    public void An_ad_free_player_is_shown_nothing_although_the_network_starts()
    {
        IAPData.ImmutableValue.StoreAdsPurchaseStatus();
        Settle(ads.Initialize);

        AskForEverything();

        Assert.Empty(Heard);
        // The start still creates a banner for an ad-free player, but it stays unfilled. The two
        // refusals to display come from the interstitial and the banner.
        Assert.True(Services.Ads.Banner is { FillCount: 0, IsDiscarded: false });
        Assert.Equal(2, Host.Log.Information.Count(line => line.Contains("Ads purchased cannot be displayed.")));
        Assert.Single(Host.Log.Information, line => line.Contains("Ads purchased cannot be hidden."));
    }

    [Theory]
    [InlineData(Reply.Fail, 1)]
    [InlineData(Reply.StaySilent, 0)]
    public void After_a_load_that_brought_nothing_the_next_attempt_loads_again(Reply reply, int warnings)
    {
        Services.Ads.Fetching = reply;
        Settle(ads.Initialize);
        Assert.Equal((1, warnings), (Services.Ads.FetchCount, Host.Log.Warnings.Count));

        Services.Ads.Fetching = Reply.Succeed;

        // The first attempt finds no ad and only starts a load. It does not count towards the
        // rationing: the next three run true, true, false, just as from a fresh start.
        Assert.Equal([false, true, true, false], [Attempt(), Attempt(), Attempt(), Attempt()]);
    }

    [Fact]
    public void An_ad_that_fails_to_open_covers_nothing_and_is_replaced()
    {
        Settle(ads.Initialize);
        Services.Ads.Showing = Reply.Fail;

        Attempt();
        // Neither show nor close follows a failed opening. The next attempt succeeds because a
        // replacement was loaded while this one settled.
        Assert.Equal(["before"], Heard);
        Assert.Contains("failed to open full screen content", Assert.Single(Host.Log.Warnings));

        Services.Ads.Showing = Reply.Succeed;
        Assert.True(Attempt());
    }

    [Fact]
    public void The_banner_is_empty_until_it_is_asked_for_and_there_is_never_more_than_one()
    {
        Settle(ads.Initialize);
        var first = Services.Ads.Banner;
        Assert.Equal(0, first?.FillCount);

        // The first banner is filled twice, then discarded by the second Initialize. The first
        // hide discards the second banner unfilled, the next hide finds none, and the last request
        // creates and fills a third: two destructions in all.
        ads.TryShowBannerBottom();
        ads.TryShowBannerBottom();
        Settle(ads.Initialize);
        var second = Services.Ads.Banner;
        ads.HideBannerBottom();
        ads.HideBannerBottom();
        ads.TryShowBannerBottom();

        Assert.True(first is { FillCount: 2, IsDiscarded: true });
        Assert.True(second is { FillCount: 0, IsDiscarded: true });
        Assert.True(Services.Ads.Banner is { FillCount: 1, IsDiscarded: false });
        Assert.Equal(2, Host.Log.Information.Count(line => line == "Destroying banner view."));
        Assert.Empty(Host.Log.Warnings.Concat(Host.Log.Errors));
    }

    /// <summary>
    /// An unsupported device family gives a warning, whereas a missing form or no requirement ends
    /// the matter silently.
    /// </summary>
    [Theory]
    [InlineData(DeviceFamily.Android, true, true, 1, 0)]
    [InlineData(DeviceFamily.IPhone, true, true, 1, 0)]
    [InlineData(DeviceFamily.Other, true, true, 0, 1)]
    [InlineData(DeviceFamily.Android, true, false, 0, 0)]
    [InlineData(DeviceFamily.Android, false, true, 0, 0)]
    public void Consent_is_asked_for_on_phones_where_it_is_required(
        DeviceFamily family, bool hasForm, bool isRequired, int shown, int warnings)
    {
        Host.Device.Family = family;
        (Services.Consent.HasForm, Services.Consent.IsConsentRequired) = (hasForm, isRequired);

        RunConsent();

        Assert.Equal((shown, warnings), (Services.Consent.ShowCount, Host.Log.Warnings.Count));
        Assert.Empty(Host.Log.Errors);
    }

    /// <summary>
    /// Refreshing, fetching and showing follow in that order, and a failure stops the rest.
    /// ShowCount counts tries, so it is 1 when showing itself fails.
    /// </summary>
    [Theory]
    [InlineData(Reply.Fail, Reply.Succeed, Reply.Succeed, 0)]
    [InlineData(Reply.Succeed, Reply.Fail, Reply.Succeed, 0)]
    [InlineData(Reply.Succeed, Reply.Succeed, Reply.Fail, 1)]
    public void A_consent_error_is_logged_and_ends_the_chain(Reply refreshing, Reply fetching, Reply showing, int shown)
    {
        var consent = Services.Consent;
        (consent.Refreshing, consent.Fetching, consent.Showing) = (refreshing, fetching, showing);
        consent.IsConsentRequired = true;

        RunConsent();

        Assert.Equal(["scripted failure"], Host.Log.Errors);
        Assert.Equal(shown, consent.ShowCount);
    }

    /// <summary>
    /// Tells from the service's count whether this attempt opened an ad. Settling also gives the
    /// next ad time to load before the following attempt.
    /// </summary>
    private bool Attempt()
    {
        var before = Services.Ads.OpenedCount;
        Settle(ads.TryShowInterstitial);
        return Services.Ads.OpenedCount > before;
    }

    private void AskForEverything()
    {
        Settle(ads.TryShowInterstitial);
        Settle(ads.TryShowBannerBottom);
        Settle(ads.HideBannerBottom);
    }

    /// <summary>
    /// Adding the component to the scene is what starts the consent chain.
    /// </summary>
    private void RunConsent() => Settle(() => Host.Root.Add(new GDPR(Services.Consent)));
}
