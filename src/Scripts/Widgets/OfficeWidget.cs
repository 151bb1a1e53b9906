/*
 * Joins two upgrade cards and a close button into a panel that derived classes extend. Figures
 * flow in through the setup and update methods to the cards, and presses flow out as events; the
 * panel checks no price and changes no stage. SetupStagesView comes before the updates, since it
 * decides how many pips each card shows.
 */
namespace Quorvane.UI.Widget;

/// <summary>What the panels of both office rooms have: rows for speed and for stack limit, and a way out.</summary>
public abstract class OfficeWidget(Button closeButton, UpgradeCard stackLimitCard, UpgradeCard speedCard)
    : ControlHolder
{
    public event Action? OnClose;
    public event Action? OnUpgradeSpeedStage;
    public event Action? OnUpgradeStackLimitStage;

    /// <summary>
    /// Speed comes first here, while the constructor takes the stack card first; both are of one
    /// type, so a swap would compile.
    /// </summary>
    public void SetupStagesView(int speedMaxStages, int stackMaxStages)
    {
        speedCard.Setup(speedMaxStages);
        stackLimitCard.Setup(stackMaxStages);
    }

    public void UpdateSorterSpeedStageView(
        int currentSpeedStage, int price, bool isAcceptablePrice, bool isAllUpgradeDone) =>
        speedCard.UpdateView(currentSpeedStage, price, isAcceptablePrice, isAllUpgradeDone);

    public void UpdateSorterStackLimitStageView(
        int currentStackLimitStage, int price, bool isAcceptablePrice, bool isAllUpgradeDone) =>
        stackLimitCard.UpdateView(currentStackLimitStage, price, isAcceptablePrice, isAllUpgradeDone);

    /// <summary>
    /// An override must call this, or these three buttons stay unbound.
    /// </summary>
    protected override void OnActivate()
    {
        Bind(closeButton, () => OnClose?.Invoke());
        Bind(speedCard.PriceButton, () => OnUpgradeSpeedStage?.Invoke());
        Bind(stackLimitCard.PriceButton, () => OnUpgradeStackLimitStage?.Invoke());
    }
}
