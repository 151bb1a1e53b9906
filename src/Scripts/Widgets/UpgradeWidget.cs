namespace Quorvane.UI.Widget;

/// <summary>The upgrade room's panel. Whatever its members say of sorters, it serves the player's own stages.</summary>
public sealed class UpgradeWidget(
    Button closeButton,
    UpgradeCard upgradeSorterStackLimitStageUpgradeCard,
    UpgradeCard upgradeSorterSpeedStageUpgradeCard)
    : OfficeWidget(closeButton, upgradeSorterStackLimitStageUpgradeCard, upgradeSorterSpeedStageUpgradeCard);
