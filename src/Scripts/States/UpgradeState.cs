/*
 * Sells the player's two upgrades, speed and stack limit, on top of OfficeState, whose steps are
 * overridden here. A widget event reaches an upgrade method, which pays, advances the saved stage
 * in the shared PlayerSettings and redraws both rows. The order inside those methods matters,
 * since prices and limits are read for the next stage before the stage moves on.
 */
using Quorvane.Camera;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.GameState;

/// <summary>The upgrade room: a faster player, and a taller stack.</summary>
public sealed class UpgradeState(
    MainGameStates mainGameStates,
    UpgradeWidget upgradeWidget,
    UIScreensController screensController,
    VirtualCamera virtualCamera,
    Player player,
    SideInteractiveSpaces sideInteractiveSpaces,
    PlayerMaxFoodStackPrompt playerMaxFoodStackPrompt)
    : OfficeState(UIScreenEnum.Upgrade, mainGameStates, screensController, virtualCamera, sideInteractiveSpaces)
{
    private static PlayerSettings Settings => PlayerSettings.ImmutableValue;

    /// <summary>
    /// Passes one less than the number of stages, which is the number of steps between them: 6
    /// stages give 5.
    /// </summary>
    protected override void SetupStagesView() =>
        upgradeWidget.SetupStagesView(Settings.SpeedStagesCount - 1, Settings.StackLimitStagesCount - 1);

    protected override void UpdateViews()
    {
        UpdatePlayerSpeedStageView();
        UpdatePlayerStackLimitStageView();
    }

    protected override void AddHandlers()
    {
        upgradeWidget.OnClose += EnterPlayGameState;
        upgradeWidget.OnUpgradeSpeedStage += UpgradePlayerSpeedStage;
        upgradeWidget.OnUpgradeStackLimitStage += UpgradePlayerStackLimitStage;
    }

    protected override void RemoveHandlers()
    {
        upgradeWidget.OnClose -= EnterPlayGameState;
        upgradeWidget.OnUpgradeSpeedStage -= UpgradePlayerSpeedStage;
        upgradeWidget.OnUpgradeStackLimitStage -= UpgradePlayerStackLimitStage;
    }

    private void UpgradePlayerSpeedStage()
    {
        // The price is read before the stage advances; read afterwards, it would belong to the
        // stage after the one bought.
        Pay(Settings.NextStageSpeedPrice);
        Settings.UpgradeSpeedStageAndSave();
        UpdateViews();
    }

    private void UpgradePlayerStackLimitStage()
    {
        Pay(Settings.NextStackLimitPrice);
        // The barrier is likewise read before the save below, so the holders get the limit of the
        // stage being bought.
        player.FoodStack.UpgradeFoodStackHoldersLimit(Settings.NextStackLimitBarrier());
        Settings.UpgradeStackLimitStageAndSave();
        UpdateViews();
        if (playerMaxFoodStackPrompt.IsPromptActive)
            playerMaxFoodStackPrompt.HidePrompt();
    }

    private void UpdatePlayerSpeedStageView() => UpdateRow(
        upgradeWidget.UpdateSorterSpeedStageView,
        Settings.CurrentSpeedStage,
        Settings.NextStageSpeedPrice,
        Settings.IsMaxSpeedStagesAchieved);

    private void UpdatePlayerStackLimitStageView() => UpdateRow(
        upgradeWidget.UpdateSorterStackLimitStageView,
        Settings.CurrentStackLimitStage,
        Settings.NextStackLimitPrice,
        Settings.IsMaxStackLimitAchieved);
}
