/*
 * Brings the game scene from loading to play in one pass and then keeps the interstitial ads
 * going. OnCreate covers the screen, sets up the café and its data, and enters
 * EnterImmediatePlayState, whose Reveal later lifts the cover and activates the player. ManageAds
 * then starts a loop that asks for an ad at intervals, while two handlers fade the screen, pause
 * the music and reset the joystick around an ad.
 */
using Quorvane.Ads;
using Quorvane.AI;
using Quorvane.Audio;
using Quorvane.GameState;
using Quorvane.StateMachine;
using Quorvane.Tools;
using Quorvane.Tuneset;
using Quorvane.UI;

namespace Quorvane.Main;

/// <summary>Sets the game scene up, enters the first state and runs the ads. It must be created last.</summary>
public sealed class Bootstrap(
    MainGameStates mainGameStates,
    AdsController adsController,
    MainCanvas mainCanvas,
    Player player,
    AIWorkerChef aIWorkerChef,
    AIWorkerSorterManager aIWorkerSorterManager,
    PickupPlaceHall pickupPlaceHall,
    CookingPlaceHall cookingPlaceHall,
    RendererActivator rendererActivator,
    AICustomerManager aICustomerManager,
    CashRegister cashRegister,
    WaitLoadingSpinnerDots waitLoadingSpinnerDots,
    FadeInOut fadeInOut,
    ProductActivatorManager productActivatorManager,
    StartGameArrowPrompts startGameArrowPrompts,
    StaticNavMeshCutManager staticNavMeshCutManager,
    FloatingJoystick floatingJoystick,
    AudioManager audioManager) : Component
{
    private const float JoystickResetInterval = 1;

    private static GameSettings Settings => GameSettings.ImmutableValue;

    protected override void OnCreate()
    {
        waitLoadingSpinnerDots.EnableLoadingScreen(useBackgroundImage: true);
        fadeInOut.FadeIn(isFastFadeDuration: false);
        rendererActivator.RenderEverything();
        player.Deactivate();
        App.Navigation.Scan();
        staticNavMeshCutManager.DisableMeshes();
        SetUpCafe();
        mainCanvas.ScreenSpaceOverlay();
        ShopData.ImmutableValue.CheckIfShopItemsIsRight();
        Settings.InitSettings();
        productActivatorManager.Setup();
        productActivatorManager.FindNextAvailableProductForActivation();
        if (Settings.HasTutorialPassed)
            startGameArrowPrompts.Kill();
        else
            startGameArrowPrompts.Open();

        // EnterState runs the state's Enter before it returns, so everything the state relies on
        // has to be set up above this line.
        mainGameStates.EnterState<EnterImmediatePlayState>();
        ManageAds();
    }

    private void SetUpCafe()
    {
        player.Setup();
        pickupPlaceHall.Setup();
        cookingPlaceHall.Setup();
        aIWorkerChef.Setup();
        aIWorkerSorterManager.Setup();
        aICustomerManager.Setup();
        cashRegister.Setup();
    }

    private void ManageAds()
    {
        adsController.Initialize();
        // The routine is not awaited, so the handlers below are added without waiting for the
        // loop, which may run for the whole session.
        _ = RunInterAdShowByInterval();
        adsController.OnInterstitialShow += MakeWayForInterstitial;
        adsController.OnInterstitialClose += ReturnFromInterstitial;
    }

    private async Routine RunInterAdShowByInterval()
    {
        // The flag is read once per round, before the wait. If the ads were bought in an earlier
        // run, the loop ends at once and asks for nothing.
        while (!IAPData.ImmutableValue.IsAdsPurchased)
        {
            await Wait.Seconds(AdProps.ImmutableValue.InterAdShowIntervalBySec, WhileActive);
            // The state is read after the wait because it may have changed meanwhile. With an
            // interval of 60 and HRState current at its end, this round only logs, and the next
            // try comes 60 seconds later.
            var state = mainGameStates.CurrentStateType;
            if (state == typeof(PlayShopGameState) || state == typeof(PlayHouseGameState))
                adsController.TryShowInterstitial();
            else
                Log.Warning($"Ads cannot be shown in current state: {state?.FullName}");
        }
    }

    private void MakeWayForInterstitial()
    {
        // ReturnFromInterstitial tests the same setting, so the fade and the pause are undone
        // under the condition that caused them. The joystick is reset either way.
        if (Settings.CanPlayMusic)
        {
            fadeInOut.FadeIn(isFastFadeDuration: true);
            audioManager.PauseLullmereAudio();
        }

        _ = ResetJoystickTwice();
    }

    private void ReturnFromInterstitial()
    {
        if (!Settings.CanPlayMusic)
            return;

        fadeInOut.FadeOut(isRaycastTarget: false, isFastFadeDuration: true);
        audioManager.PlayLullmereAudio();
    }

    /// <summary>The finger that was steering may still drag while the ad comes up.</summary>
    private async Routine ResetJoystickTwice()
    {
        floatingJoystick.ResetJoystick();
        await Wait.Seconds(JoystickResetInterval, WhileActive);
        floatingJoystick.ResetJoystick();
        await Wait.Seconds(JoystickResetInterval, WhileActive);
    }
}
