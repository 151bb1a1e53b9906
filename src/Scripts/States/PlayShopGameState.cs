/*
 * Opens the controls, sets the café to work and listens to the relays while the player is in the
 * shop. Enter subscribes and Exit unsubscribes, and each handler leads to another state. The
 * café's work is kept apart from the state's visits: Exit does not stop it, so it goes on behind
 * the office panels and the settings. PlayHouseGameState ends it through ShopRestMode, and the
 * next Enter starts it again.
 */
using Quorvane.AI;
using Quorvane.Audio;
using Quorvane.Camera;
using Quorvane.Main;
using Quorvane.Observer;
using Quorvane.StateMachine;
using Quorvane.Tools;
using Quorvane.UI;
using static Quorvane.Main.ProductActivatorType;

namespace Quorvane.GameState;

/// <summary>Play in the café. It sets the café to work, and turns what the relays report into other states.</summary>
public sealed class PlayShopGameState(
    AudioManager audioManager,
    UIScreensController screensController,
    VirtualCamera virtualCamera,
    MainGameStates mainGameStates,
    Kitchen kitchen,
    AIWorkerSorterManager aIWorkerSorterManager,
    OfficeObserver officeObserver,
    HouseObserver houseObserver,
    PickupPlaceHall pickupPlaceHall,
    OfficeHall officeHall,
    AICustomerManager aICustomerManager,
    CashRegister cashRegister,
    SideInteractiveSpaces sideInteractiveSpaces,
    SideInteractiveSpacesObserver sideInteractiveSpacesObserver,
    FloatingJoystick floatingJoystick,
    ProductActivatorObserver productActivatorObserver,
    Player player) : MainAbstractGameState
{
    private const float shopPromptStateAwaitTime = 1.0f;

    /// <summary>
    /// True from the end of ShopWorkMode to the end of ShopRestMode. It outlives a visit because
    /// the state object exists once in the scene.
    /// </summary>
    private bool isShopInWorkMode;

    public override void Enter()
    {
        // The main menu hides the player, and the screens that it opens lead back here instead of to the menu.
        player.Activate();

        floatingJoystick.Open();
        screensController.ShowInstantUIScreen(UIScreenEnum.Gameplay);
        virtualCamera.SwitchCamera(VirtualCameraType.Close, virtualCamera.SetDefaultBlendTimeShort);
        sideInteractiveSpaces.OpenTop();
        sideInteractiveSpaces.OpenLeft();
        // Coming back from an office finds the café still at work, and the call does nothing;
        // coming back from the house starts everything again.
        ShopWorkMode();

        officeObserver.OnOfficeEnter += EnterChosenOfficeState;
        houseObserver.OnHouseEnter += EnterHouseState;
        sideInteractiveSpacesObserver.OnSettingsClick += EnterSettingsState;
        sideInteractiveSpacesObserver.OnRemoveAdsClick += EnterRemoveAdsState;
        productActivatorObserver.OnProductActivationComplete += OnProductActivationComplete;
    }

    public override void Exit()
    {
        CloseControls();

        officeObserver.OnOfficeEnter -= EnterChosenOfficeState;
        houseObserver.OnHouseEnter -= EnterHouseState;
        sideInteractiveSpacesObserver.OnSettingsClick -= EnterSettingsState;
        sideInteractiveSpacesObserver.OnRemoveAdsClick -= EnterRemoveAdsState;
        productActivatorObserver.OnProductActivationComplete -= OnProductActivationComplete;
    }

    public void ShopWorkMode()
    {
        // Without this check, each return from an office would start the music and the search for
        // customers' requests once more.
        if (isShopInWorkMode)
            return;

        audioManager.PlayLullmereAudio();
        kitchen.ActivateKitchen();
        aIWorkerSorterManager.ActivateSorters();
        officeHall.Show();
        cashRegister.Show();
        aICustomerManager.RunFindRequestsAndSendCustomers();
        // Set last, so if a call above throws, the flag stays false and the next Enter tries the
        // whole start again.
        isShopInWorkMode = true;
    }

    /// <summary>Sends everybody home. Only the music plays on.</summary>
    public void ShopRestMode()
    {
        if (!isShopInWorkMode)
            return;

        kitchen.DisableKitchen();
        aIWorkerSorterManager.DisableSorters();
        pickupPlaceHall.SelfReset();
        officeHall.Hide();
        cashRegister.Hide();
        cashRegister.SelfReset();
        // The search stops before the customers are reset, so that it does not send new ones out
        // after the reset.
        aICustomerManager.StopFindRequestsAndSendCustomers();
        aICustomerManager.SelfReset();
        isShopInWorkMode = false;
    }

    private void CloseControls()
    {
        floatingJoystick.Close();
        sideInteractiveSpaces.CloseTop();
        sideInteractiveSpaces.CloseLeft();
    }

    private void EnterChosenOfficeState(OfficeType officeType)
    {
        // An office type other than these two changes nothing, and play goes on.
        if (officeType == OfficeType.HR)
            mainGameStates.EnterState<HRState>();
        else if (officeType == OfficeType.Upgrade)
            mainGameStates.EnterState<UpgradeState>();
    }

    private void EnterHouseState() => mainGameStates.EnterState<PlayHouseGameState>();

    private void EnterSettingsState() => mainGameStates.EnterState<SettingsState>();

    private void EnterRemoveAdsState() => mainGameStates.EnterState<RemoveAdsState>();

    /// <param name="productActivatorType">The pad that is on offer after the purchase.</param>
    private void OnProductActivationComplete(ProductActivatorType productActivatorType)
    {
        // With one of these six on offer, such as PA_Pie, the player simply plays on. Any other
        // value closes the controls and leads to ShopPromptState after a second.
        var playGoesOn = productActivatorType
            is PA_Cupcake or PA_Pie or PA_CakeWhole or PA_EatingPlace_2 or PA_EatingPlace_3 or PA_EatingPlace_4;
        if (!playGoesOn)
            PromptAfterPause().NoteInterruption();
    }

    private async Routine PromptAfterPause()
    {
        // The controls go at once, not after the pause, so that the player cannot steer during
        // that second. Exit closes them again when the state changes.
        CloseControls();
        await Wait.Seconds(shopPromptStateAwaitTime);
        mainGameStates.EnterState<ShopPromptState>();
    }
}
