/*
 * Sells three kinds of sorter upgrades and passes each purchase on to the sorters at work.
 * OfficeState drives it: its Enter calls SetupStagesView on the first visit only, then UpdateViews
 * and AddHandlers, and its Exit calls RemoveHandlers. Each purchase handler pays, changes the
 * stored stage, tells the sorter manager and redraws the rows.
 */
using Quorvane.AI;
using Quorvane.Camera;
using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.GameState;

/// <summary>The hiring room: more sorters, faster sorters, taller stacks.</summary>
public sealed class HRState(
    MainGameStates mainGameStates,
    HRWidget hRWidget,
    UIScreensController screensController,
    VirtualCamera virtualCamera,
    AIWorkerSorterManager aIWorkerSorterManager,
    SideInteractiveSpaces sideInteractiveSpaces)
    : OfficeState(UIScreenEnum.HR, mainGameStates, screensController, virtualCamera, sideInteractiveSpaces)
{
    private static AIWorkerSorterSettings Settings => AIWorkerSorterSettings.ImmutableValue;

    /// <summary>
    /// Each row gets one pip fewer than its count, so four speed stages give three pips.
    /// </summary>
    protected override void SetupStagesView() => hRWidget.SetupStagesView(
        Settings.MaxSortersCount - 1,
        Settings.SpeedStagesCount - 1,
        Settings.StackLimitStagesCount - 1);

    protected override void UpdateViews()
    {
        UpdateHireWorkerStageView();
        UpdateSorterSpeedStageView();
        UpdateSorterStackLimitStageView();
    }

    protected override void AddHandlers()
    {
        hRWidget.OnClose += EnterPlayGameState;
        hRWidget.OnHireWorker += HireNewWorker;
        hRWidget.OnUpgradeSpeedStage += UpgradeSorterSpeedStage;
        hRWidget.OnUpgradeStackLimitStage += UpgradeSorterStackLimitStage;
    }

    protected override void RemoveHandlers()
    {
        hRWidget.OnClose -= EnterPlayGameState;
        hRWidget.OnHireWorker -= HireNewWorker;
        hRWidget.OnUpgradeSpeedStage -= UpgradeSorterSpeedStage;
        hRWidget.OnUpgradeStackLimitStage -= UpgradeSorterStackLimitStage;
    }

    private void HireNewWorker()
    {
        // The price is taken before the level goes up, so the player pays the figure that the row
        // was showing.
        Pay(Settings.NextSortersCountPrice);
        Settings.LevelUpToSortersCount();
        aIWorkerSorterManager.TryActivateAndSendToWorkAvailableSorterWorkers();
        // The count has already gone up, so 1 means that the first sorter was just hired. A second
        // hire makes it 2 and skips this call.
        if (Settings.CurrentSortersCount == 1)
            aIWorkerSorterManager.TryRunRequestManaging();
        // Every row is redrawn because the wallet is shared. With 100 in it and rows at 80 and 50,
        // both can be bought; after the first purchase 20 is left and the row at 50 must close.
        UpdateViews();
    }

    private void UpgradeSorterSpeedStage()
    {
        Pay(Settings.NextStageSpeedPrice);
        // The manager's update takes no value, so the new stage is stored before it is called.
        Settings.UpgradeSpeedStageAndSave();
        aIWorkerSorterManager.UpdateSortersSpeed();
        UpdateViews();
    }

    private void UpgradeSorterStackLimitStage()
    {
        Pay(Settings.NextStackLimitPrice);
        // The order is the reverse of the speed upgrade: the next limit is read and handed to the
        // sorters while the old stage is still stored.
        aIWorkerSorterManager.WorkerSortersUpgradeFoodStackHoldersLimit(Settings.NextStackLimitBarrier());
        Settings.UpgradeStackLimitStageAndSave();
        UpdateViews();
    }

    private void UpdateHireWorkerStageView() => UpdateRow(
        hRWidget.UpdateHireWorkerStageView,
        Settings.CurrentSortersCount,
        Settings.NextSortersCountPrice,
        Settings.IsMaxSortersCountAchieved);

    private void UpdateSorterSpeedStageView() => UpdateRow(
        hRWidget.UpdateSorterSpeedStageView,
        Settings.CurrentSpeedStage,
        Settings.NextStageSpeedPrice,
        Settings.IsMaxSpeedStagesAchieved);

    private void UpdateSorterStackLimitStageView() => UpdateRow(
        hRWidget.UpdateSorterStackLimitStageView,
        Settings.CurrentStackLimitStage,
        Settings.NextStackLimitPrice,
        Settings.IsMaxStackLimitAchieved);
}
