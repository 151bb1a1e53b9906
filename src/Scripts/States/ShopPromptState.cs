/*
 * Runs a short camera detour as one routine started by Enter, then switches to PlayShopGameState.
 * With a pad to show, the routine clears the joystick and side spaces, brings up the gameplay
 * screen, points the prompt camera at the pad and waits; otherwise it switches at once.
 */
using Quorvane.Camera;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.UI;

namespace Quorvane.GameState;

/// <summary>Takes the camera to the unlock pad that is on offer for a moment, and then goes on to play.</summary>
public sealed class ShopPromptState(
    UIScreensController screensController,
    VirtualCamera virtualCamera,
    MainGameStates mainGameStates,
    ProductActivatorManager productActivatorManager,
    FloatingJoystick floatingJoystick,
    SideInteractiveSpaces sideInteractiveSpaces) : MainAbstractGameState
{
    private const float awaitTime = 3.0f;

    /// <summary>
    /// Also false when productActivatorManager is null, because a property pattern does not match
    /// null.
    /// </summary>
    private bool HasPadToShow => productActivatorManager is
    {
        ThereIsNoProductActivator: false,
        CurrentProductActivatorSelfType: not ProductActivatorType.PA_Cashier,
    };

    public override void Enter() => _ = ShowPadAndPlay();

    public override void Exit()
    {
    }

    private async Routine ShowPadAndPlay()
    {
        if (HasPadToShow)
        {
            floatingJoystick.Close();
            sideInteractiveSpaces.CloseTop();
            sideInteractiveSpaces.CloseLeft();
            screensController.ShowInstantUIScreen(UIScreenEnum.Gameplay);
            // Set before the switch, so that the long blend time is in place when the camera
            // changes.
            virtualCamera.SetDefaultBlendTimeLong();
            virtualCamera.SwitchCameraPrompt(
                VirtualCameraType.Prompt,
                productActivatorManager.CurrentProductActivatorTransform);
            await Wait.Seconds(awaitTime);
        }

        mainGameStates.EnterState<PlayShopGameState>();
    }
}
