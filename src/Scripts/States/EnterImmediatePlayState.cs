/*
 * Loads the shop data and then the avatar, handing Reveal over as the callback that finishes the
 * start. The way on to ShopPromptState leads only through Reveal, so the loading screen stays up
 * until the avatar holder calls back.
 */
using Quorvane.Camera;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI;

namespace Quorvane.GameState;

/// <summary>The first state: it dresses the player in the saved avatar and then reveals the café.</summary>
public sealed class EnterImmediatePlayState(
    MainGameStates mainGameStates,
    UIScreensController screensController,
    AvatarHolder avatarHolder,
    WaitLoadingSpinnerDots waitLoadingSpinnerDots,
    FadeInOut fadeInOut,
    Player player,
    VirtualCamera virtualCamera) : MainAbstractGameState
{
    private const float RevealDelay = 0.5f;

    public override void Enter()
    {
        screensController.ShowUIScreen(UIScreenEnum.EnterImmediatePlay);
        LoadAssetsAndEnterPlayGameState();
    }

    public override void Exit()
    {
    }

    public void LoadAssetsAndEnterPlayGameState()
    {
        ShopData.ImmutableValue.Load();
        LoadAvatar();
    }

    public void LoadAvatar() => avatarHolder.LoadAvatar(ShopDataTemp.WornPath, Reveal);

    private void Reveal()
    {
        virtualCamera.SwitchCamera(VirtualCameraType.Far);
        waitLoadingSpinnerDots.DisableLoadingScreenWithDelay(RevealDelay);
        fadeInOut.FadeOutWithDelay(RevealDelay, isRaycastTarget: false);
        player.Activate();
        // Should the callback come while Enter is still running, this switch still holds, because
        // the state machine makes a state current before it enters it.
        mainGameStates.EnterState<ShopPromptState>();
    }
}
