/*
 * Adds a row for hiring to the speed and stack rows of OfficeWidget. Callers pass in stages and
 * prices already worked out, the cards draw them, and a press on a price button goes out as an
 * event.
 */
namespace Quorvane.UI.Widget;

/// <summary>The hiring room's panel: more sorters, faster sorters, taller stacks.</summary>
public sealed class HRWidget(
    Button closeButton,
    UpgradeCard hireWorkerUpgradeCard,
    UpgradeCard upgradeSorterStackLimitStageUpgradeCard,
    UpgradeCard upgradeSorterSpeedStageUpgradeCard)
    : OfficeWidget(closeButton, upgradeSorterStackLimitStageUpgradeCard, upgradeSorterSpeedStageUpgradeCard)
{
    public event Action? OnHireWorker;

    public void SetupStagesView(int hireMaxStages, int speedMaxStages, int stackMaxStages)
    {
        hireWorkerUpgradeCard.Setup(hireMaxStages);
        // Calls the inherited two-argument overload, which takes speed before stack.
        SetupStagesView(speedMaxStages, stackMaxStages);
    }

    public void UpdateHireWorkerStageView(
        int maxSortersCount, int price, bool isAcceptablePrice, bool isAllUpgradeDone) =>
        hireWorkerUpgradeCard.UpdateView(maxSortersCount, price, isAcceptablePrice, isAllUpgradeDone);

    protected override void OnActivate()
    {
        // Binds the close, speed and stack buttons; without it they would do nothing here.
        base.OnActivate();
        Bind(hireWorkerUpgradeCard.PriceButton, () => OnHireWorker?.Invoke());
    }
}
