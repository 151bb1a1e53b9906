/*
 * Runs the menu by turning the widget's events into other states, a link or the start of play.
 * Enter hides the player, shows the screen, subscribes and asks for a banner; Exit takes the
 * handlers off again. Play goes through LoadAssetsAndEnterStart, which loads the shop data and the
 * avatar and leaves EnterStart to the avatar's callback.
 */
using Quorvane.Ads;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tools;
using Quorvane.Tuneset;
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.GameState;

/// <summary>The main menu. The game starts straight into play, so only the shop leads here.</summary>
public sealed class MainMenuState(
    UIScreensController screensController,
    MainMenuWidget mainMenuWidget,
    MainGameStates mainGameStates,
    AvatarHolder avatarHolder,
    AdsController adsController,
    OpenAppLink openAppLink,
    WaitLoadingSpinnerDots waitLoadingSpinnerDots,
    Player player) : MainAbstractGameState
{
    public override void Enter()
    {
        // EnterStart activates the player again on the way into play, and PlayShopGameState does
        // so for the screens that lead to it directly.
        player.Deactivate();
        screensController.ShowUIScreen(UIScreenEnum.MainMenu);

        mainMenuWidget.OnGoToSettings += EnterSettings;
        mainMenuWidget.OnPlayGame += LoadAssetsAndEnterStart;
        mainMenuWidget.OnMoreApps += OpenMoreApps;
        mainMenuWidget.OnShop += OpenShop;
        mainMenuWidget.OnRemoveAds += OpenRemoveAds;
        mainMenuWidget.OnCredits += OpenCredits;
        TryShowBannerAddUntilItLoad();
    }

    public override void Exit()
    {
        // This object lives as long as the scene, so a handler left on would be added a second
        // time at the next visit, and one tap would then call it twice.
        mainMenuWidget.OnGoToSettings -= EnterSettings;
        mainMenuWidget.OnPlayGame -= LoadAssetsAndEnterStart;
        mainMenuWidget.OnMoreApps -= OpenMoreApps;
        mainMenuWidget.OnShop -= OpenShop;
        mainMenuWidget.OnRemoveAds -= OpenRemoveAds;
        mainMenuWidget.OnCredits -= OpenCredits;
    }

    private void TryShowBannerAddUntilItLoad()
    {
        if (IAPData.ImmutableValue.IsAdsPurchased)
            DebugColor.LogGreen("Ads purchased cannot be displayed.");
        else
            adsController.TryShowBannerBottom();
    }

    private void LoadAssetsAndEnterStart()
    {
        waitLoadingSpinnerDots.EnableLoadingScreen(useBackgroundImage: true);
        ShopData.ImmutableValue.Load();
        LoadAvatar();
    }

    /// <summary>
    /// The worn path is read only after the shop data's Load has returned.
    /// </summary>
    private void LoadAvatar() => avatarHolder.LoadAvatar(ShopDataTemp.WornPath, EnterStart);

    private void EnterStart()
    {
        waitLoadingSpinnerDots.DisableLoadingScreen();
        // EnterImmediatePlayState runs its own load and moves on to ShopPromptState from its own
        // callback, so nothing here has to choose the state after it.
        mainGameStates.EnterState<EnterImmediatePlayState>();
        player.Activate();
    }

    private void EnterSettings() => mainGameStates.EnterState<SettingsState>();

    private void OpenMoreApps() => openAppLink.OpenLink();

    private void OpenShop() => mainGameStates.EnterState<ShopState>();

    private void OpenRemoveAds() => mainGameStates.EnterState<RemoveAdsState>();

    private void OpenCredits() => mainGameStates.EnterState<CreditsState>();
}
