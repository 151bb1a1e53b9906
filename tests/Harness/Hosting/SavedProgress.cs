using Quorvane.Content;
using Quorvane.Tuneset;

namespace Quorvane.Harness;

/// <summary>Arranges what a game that has not started yet finds in its save.</summary>
public static class SavedProgress
{
    /// <param name="pads">How many pads are bought, in the order in which they are offered.</param>
    /// <param name="stages">How many times each of the office's upgrades is bought, hiring included.</param>
    public static RunningGame WithProgress(this RunningGame game, int pads, int stages = 0)
    {
        foreach (var pad in Cafe.PadOrder.Take(pads))
            ProductActivatorSettings.ImmutableValue.PruchaseProductActivator(pad);
        GameSettings.ImmutableValue.HasTutorialPassed = pads > 0;

        var (player, sorters) = (PlayerSettings.ImmutableValue, AIWorkerSorterSettings.ImmutableValue);
        for (var stage = 0; stage < stages; stage++)
        {
            player.UpgradeSpeedStageAndSave();
            player.UpgradeStackLimitStageAndSave();
            sorters.UpgradeSpeedStageAndSave();
            sorters.UpgradeStackLimitStageAndSave();
            sorters.LevelUpToSortersCount();
        }

        return game;
    }
}
