/*
 * Puts the café to rest and lets the player walk about until the house relay reports the exit. It
 * works on the same PlayShopGameState object that the state machine enters, so the café's work
 * flag is right when the player comes back.
 */
using Quorvane.Camera;
using Quorvane.Main;
using Quorvane.Observer;
using Quorvane.StateMachine;
using Quorvane.UI;

namespace Quorvane.GameState;

/// <summary>The player is at home, free to walk about, and the café rests.</summary>
public sealed class PlayHouseGameState(
    UIScreensController screensController,
    VirtualCamera virtualCamera,
    MainGameStates mainGameStates,
    Kitchen kitchen,
    HouseObserver houseObserver,
    PlayShopGameState playShopGameState,
    FloatingJoystick floatingJoystick) : MainAbstractGameState
{
    public override void Enter()
    {
        playShopGameState.ShopRestMode();
        floatingJoystick.Open();
        screensController.ShowInstantUIScreen(UIScreenEnum.Gameplay);
        virtualCamera.SwitchCamera(VirtualCameraType.Close);
        // ShopRestMode returns early if the café is already at rest, so this call makes sure of
        // the kitchen in that case too.
        kitchen.DisableKitchen();
        houseObserver.OnHouseExit += EnterShopState;
    }

    public override void Exit() => houseObserver.OnHouseExit -= EnterShopState;

    private void EnterShopState() => mainGameStates.EnterState<PlayShopGameState>();
}
