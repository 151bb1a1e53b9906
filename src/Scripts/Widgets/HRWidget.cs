namespace Quorvane.UI.Widget;

/// <summary>The hiring room's panel: more sorters, faster sorters, taller stacks.</summary>
public sealed class HRWidget(
    Button closeButton,
    UpgradeCard hireWorkerUpgradeCard,
    UpgradeCard upgradeSorterStackLimitStageUpgradeCard,
    UpgradeCard upgradeSorterSpeedStageUpgradeCard) : ControlHolder
{
    public event Action? OnClose;
    public event Action? OnHireWorker;
    public event Action? OnUpgradeSpeedStage;
    public event Action? OnUpgradeStackLimitStage;

    public void SetupStagesView(int hireMaxStages, int speedMaxStages, int stackMaxStages)
    {
        hireWorkerUpgradeCard.Setup(hireMaxStages);
        upgradeSorterSpeedStageUpgradeCard.Setup(speedMaxStages);
        upgradeSorterStackLimitStageUpgradeCard.Setup(stackMaxStages);
    }

    public void UpdateHireWorkerStageView(
        int maxSortersCount, int price, bool isAcceptablePrice, bool isAllUpgradeDone) =>
        hireWorkerUpgradeCard.UpdateView(maxSortersCount, price, isAcceptablePrice, isAllUpgradeDone);

    public void UpdateSorterSpeedStageView(
        int currentSpeedStage, int price, bool isAcceptablePrice, bool isAllUpgradeDone) =>
        upgradeSorterSpeedStageUpgradeCard.UpdateView(currentSpeedStage, price, isAcceptablePrice, isAllUpgradeDone);

    public void UpdateSorterStackLimitStageView(
        int currentStackLimitStage, int price, bool isAcceptablePrice, bool isAllUpgradeDone) =>
        upgradeSorterStackLimitStageUpgradeCard.UpdateView(
            currentStackLimitStage, price, isAcceptablePrice, isAllUpgradeDone);

    protected override void OnActivate()
    {
        Bind(closeButton, () => OnClose?.Invoke());
        Bind(hireWorkerUpgradeCard.PriceButton, () => OnHireWorker?.Invoke());
        Bind(upgradeSorterSpeedStageUpgradeCard.PriceButton, () => OnUpgradeSpeedStage?.Invoke());
        Bind(upgradeSorterStackLimitStageUpgradeCard.PriceButton, () => OnUpgradeStackLimitStage?.Invoke());
    }
}
