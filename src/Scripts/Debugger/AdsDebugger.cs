/*
 * Ties each button, on creation, to a method that makes a single call on the ads controller.
 * Nothing here checks that the ads were initialized before one is shown, so the order of the
 * presses is up to whoever uses the buttons.
 */
using Quorvane.Ads;

namespace Quorvane.Debugger;

/// <summary>Four buttons that work the ads by hand.</summary>
public sealed class AdsDebugger(
    AdsController adsController,
    Button initializeButton,
    Button showInterstitialAdButton,
    Button showBottomBannerAdButton,
    Button hideDownBannerAdButton) : Component
{
    public void Initialize() => adsController.Initialize();

    public void ShowInterstitialAdd() => adsController.TryShowInterstitial();

    public void ShowBottomBannerAdd() => adsController.TryShowBannerBottom();

    public void HideBannerAdd() => adsController.HideBannerBottom();

    protected override void OnCreate()
    {
        initializeButton.OnClick += Initialize;
        showInterstitialAdButton.OnClick += ShowInterstitialAdd;
        showBottomBannerAdButton.OnClick += ShowBottomBannerAdd;
        hideDownBannerAdButton.OnClick += HideBannerAdd;
    }
}
