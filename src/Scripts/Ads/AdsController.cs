/*
 * Loads, shows and replaces ads through an ad network, and relays an interstitial's opening and
 * closing as events. Initialize has to come first: the network's status callback marks the ads as
 * initialized, creates the banner, requests an interstitial and waits for it to arrive. Until
 * then, and whenever ads have been bought off, the public show and hide calls only log and return.
 * Loaded interstitials arrive through a callback, so showing and loading meet only in the shared
 * interstitial field.
 */
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Ads;

/// <summary>The game's only door to the ad network: one interstitial kept ready, and the bottom banner.</summary>
public sealed class AdsController(IAdNetwork adNetwork)
{
    /// <summary>
    /// Keeps its ad after it was shown, until an attempt to show discards it or a newly loaded one
    /// takes its place.
    /// </summary>
    private IInterstitial? interstitialAd;
    private IBanner? bannerView;
    private bool adsInitialized;

    /// <summary>
    /// Raised just before the ad is told to show, so it comes even if the ad then fails to open.
    /// </summary>
    public event Action? OnInterstitialBeforeShow;

    /// <summary>An interstitial has covered the screen.</summary>
    public event Action? OnInterstitialShow;

    public event Action? OnInterstitialClose;

    /// <summary>Makes a banner report to the log how its requests end.</summary>
    public static void ListenToBannerAdEvents(IBanner bannerView)
    {
        bannerView.OnFilled += () => Log.Info($"Banner view loaded an ad with response : {bannerView.Description}");
        bannerView.OnFailedToFill += error => Log.Warning($"Banner view failed to load an ad with error : {error}");
    }

    /// <summary>
    /// Nothing awaits the routine, which is why it catches and logs its own exceptions.
    /// </summary>
    public void Initialize() => adNetwork.Start(status => _ = PrepareInitialization(status));

    /// <summary>Shows the loaded interstitial, or else loads one for the next attempt.</summary>
    public void TryShowInterstitial()
    {
        if (RefusesToShow())
            return;

        if (interstitialAd is { CanShow: true })
        {
            Log.Info("Showing interstitial ad.");
            OnInterstitialBeforeShow?.Invoke();
            interstitialAd.Show();
            return;
        }

        // An ad that can no longer be shown is discarded before its reference is dropped. This
        // attempt shows nothing; the replacement serves a later call.
        interstitialAd?.Discard();
        interstitialAd = null;
        LoadInterstitialAd();
    }

    public void TryShowBannerBottom()
    {
        if (RefusesToShow())
            return;

        // The banner made during initialization is reused; a new one is needed only after hiding
        // has destroyed it.
        var view = bannerView ?? CreateBannerView();
        Log.Info("Loading banner ad.");
        view.Fill();
    }

    public void HideBannerBottom()
    {
        if (!Refuses("Ads purchased cannot be hidden."))
            DestroyBannerView();
    }

    private bool RefusesToShow() => Refuses("Ads purchased cannot be displayed.");

    /// <summary>
    /// True means the caller must do nothing. The purchase is checked first, so a player without
    /// ads gets the given line even before initialization.
    /// </summary>
    private bool Refuses(string lineWhenAdFree)
    {
        if (IAPData.ImmutableValue.IsAdsPurchased)
        {
            DebugColor.LogGreen(lineWhenAdFree);
            return true;
        }

        if (!adsInitialized)
            Log.Warning("Ads doesn't initialized yet!");
        return !adsInitialized;
    }

    private async Routine PrepareInitialization(string status)
    {
        try
        {
            DebugColor.LogGreen($"Ads initialized status: {status}");
            adsInitialized = true;
            CreateBannerView();
            LoadInterstitialAd();

            // The fetch answers by callback, so the field is polled once per frame. A failed load
            // leaves it null, and the wait goes on until a later attempt delivers an ad.
            while (interstitialAd is null)
                await Wait.NextFrame();
            RegisterInterstitialReloadHandler(interstitialAd);
        }
        catch (Exception exception)
        {
            Log.Error($"[Ad Init] Exception during ad preparation: {exception}");
        }
    }

    private void LoadInterstitialAd()
    {
        Log.Info("Loading the interstitial ad.");
        adNetwork.FetchInterstitial(AdProps.ImmutableValue.AdFormatInterstitial.GetAdUnitId(), KeepInterstitial);
    }

    /// <summary>
    /// An error counts as failure even if an ad comes with it. A failure leaves the field as it was
    /// and starts no new request.
    /// </summary>
    private void KeepInterstitial(IInterstitial? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            Log.Warning($"interstitial ad failed to load an ad with error : {error}");
            return;
        }

        Log.Info($"Interstitial ad loaded with response : {ad.Description}");
        interstitialAd = ad;
        ad.OnOpened += () =>
        {
            Log.Info($"Interstitial ad raised {nameof(ad.OnOpened)}.");
            OnInterstitialShow?.Invoke();
        };
        ad.OnClosed += () =>
        {
            Log.Info($"Interstitial ad raised {nameof(ad.OnClosed)}.");
            OnInterstitialClose?.Invoke();
        };
    }

    /// <summary>Only the first ad is replaced once it is spent; later ones cost an attempt to replace.</summary>
    private void RegisterInterstitialReloadHandler(IInterstitial ad)
    {
        ad.OnClosed += () =>
        {
            Log.Info("Interstitial Ad full screen content closed.");
            LoadInterstitialAd();
        };
        ad.OnFailedToOpen += error =>
        {
            Log.Warning($"Interstitial ad failed to open full screen content with error : {error}");
            LoadInterstitialAd();
        };
    }

    private IBanner CreateBannerView()
    {
        Log.Info("Creating banner view");
        // Discarding the old banner first keeps no more than one alive; without one this does
        // nothing.
        DestroyBannerView();
        return bannerView = adNetwork.CreateBanner(AdProps.ImmutableValue.AdFormatBannerDown.GetAdUnitId());
    }

    private void DestroyBannerView()
    {
        if (bannerView is null)
            return;

        Log.Info("Destroying banner view.");
        bannerView.Discard();
        bannerView = null;
    }
}
