namespace Quorvane.UI.Widget;

/// <summary>The upgrade room's panel. Whatever its members say of sorters, it serves the player's own stages.</summary>
public sealed class UpgradeWidget(
    Button closeButton,
    UpgradeCard upgradeSorterStackLimitStageUpgradeCard,
    UpgradeCard upgradeSorterSpeedStageUpgradeCard) : ControlHolder
{
    public event Action? OnClose;
    public event Action? OnUpgradeSpeedStage;
    public event Action? OnUpgradeStackLimitStage;

    public void SetupStagesView(int speedMaxStages, int stackMaxStages)
    {
        upgradeSorterSpeedStageUpgradeCard.Setup(speedMaxStages);
        upgradeSorterStackLimitStageUpgradeCard.Setup(stackMaxStages);
    }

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
        Bind(upgradeSorterSpeedStageUpgradeCard.PriceButton, () => OnUpgradeSpeedStage?.Invoke());
        Bind(upgradeSorterStackLimitStageUpgradeCard.PriceButton, () => OnUpgradeStackLimitStage?.Invoke());
    }
}
