/*
 * Adds up the cost of pads, upgrade stages and bought avatars. The price tables become running
 * totals once, at construction, so that a stored stage number directly indexes the cost of
 * reaching it. What is owned is read again whenever the total is asked for, so one instance can
 * follow a game as it progresses.
 */
using Quorvane.Content;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Harness;

/// <summary>What the stored progress has cost, going by the price lists alone and never by the wallet.</summary>
public sealed class Spending(ResourceOverrides resources)
{
    private readonly int[] playerSpeed = PricesOf<PlayerSettings>(resources, "speedStagePresets");
    private readonly int[] playerStack = PricesOf<PlayerSettings>(resources, "stackLimitStagePresets");
    private readonly int[] sorterSpeed = PricesOf<AIWorkerSorterSettings>(resources, "speedStagePresets");
    private readonly int[] sorterStack = PricesOf<AIWorkerSorterSettings>(resources, "stackLimitStagePresets");
    private readonly int[] hiring = PricesOf<AIWorkerSorterSettings>(resources, "sortersCountPresets");

    public int Total => Cafe.PadOrder.Sum(PaidFor) + OnStages + OnAvatars;

    private static int OnAvatars => ShopDataTemp.ShopItemFormsTemp.Where(item => item.isBought).Sum(item => item.price);

    private int OnStages
    {
        get
        {
            var (player, sorters) = (PlayerSettings.ImmutableValue, AIWorkerSorterSettings.ImmutableValue);
            return playerSpeed[player.CurrentSpeedStage] + playerStack[player.CurrentStackLimitStage]
                + sorterSpeed[sorters.CurrentSpeedStage] + sorterStack[sorters.CurrentStackLimitStage]
                + hiring[sorters.CurrentSortersCountStage];
        }
    }

    private static int PaidFor(ProductActivatorType pad)
    {
        var pads = ProductActivatorSettings.ImmutableValue;
        if (pads.HasPurchasedProductActivator(pad))
            return pads.GetProductActivatorPrice(pad);

        // A pad that is partly paid for counts for what went into it: at a price of 500 with 200
        // remaining, 300. A pad without any payment counts for 0.
        return pads.HasAlreadyPayedValue(pad) ? (int)(pads.GetPrice(pad) - pads.GetRemainingPriceValue(pad)) : 0;
    }

    /// <summary>For each stage of a table, the price of all the stages up to it.</summary>
    private static int[] PricesOf<T>(ResourceOverrides resources, string table) where T : SettingsAsset
    {
        var stages = resources.JsonOf<T>()[table]?.AsArray() ?? [];
        var total = 0;
        // The running total carries over from stage to stage, so prices of 0, 100 and 250 give 0,
        // 100 and 350. A stage without a price adds nothing.
        return [.. stages.Select(stage => total += (int?)stage?["price"] ?? 0)];
    }
}
