/*
 * Reads the saved stages and prices from the settings to list what can be bought next, afresh on
 * each enumeration. At most one pad is on offer, and an office's wares join the list once its pad
 * is bought. NextWish picks from that list for Planner and Panels, while Playthrough compares two
 * lists and takes an offer that has gone as a purchase. Offers are compared by value, so a name
 * has to change with its stage.
 */
using Quorvane.Content;
using Quorvane.Main;
using Quorvane.Tuneset;
using static Quorvane.Main.ProductActivatorType;

namespace Quorvane.Harness;

/// <summary>What is for sale, going by the saved progress.</summary>
public static class Catalogue
{
    private static ProductActivatorSettings Pads => ProductActivatorSettings.ImmutableValue;

    /// <summary>Empty once everything is bought.</summary>
    public static IEnumerable<Offer> Offers()
    {
        // Only the first unbought pad in PadOrder is offered; once none is left, this yields
        // nothing.
        foreach (var pad in Cafe.PadOrder.Where(pad => !Pads.HasPurchasedProductActivator(pad)).Take(1))
            yield return new Offer($"{pad}", Pads.GetProductActivatorPrice(pad));

        if (Pads.HasPurchasedProductActivator(PA_HR))
        {
            var sorters = AIWorkerSorterSettings.ImmutableValue;
            if (!sorters.IsMaxSortersCountAchieved)
            {
                yield return new Offer(
                    $"Sorter {sorters.CurrentSortersCountStage + 1}",
                    sorters.NextSortersCountPrice,
                    OfficeType.HR,
                    "Hire");
            }

            // Nobody trains a crew that has not been hired.
            foreach (var stage in sorters.CurrentSortersCount > 0 ? NextStages(sorters, "Sorter", OfficeType.HR) : [])
                yield return stage;
        }

        if (Pads.HasPurchasedProductActivator(PA_Upgrade))
        {
            foreach (var stage in NextStages(PlayerSettings.ImmutableValue, "Player", OfficeType.Upgrade))
                yield return stage;
        }
    }

    /// <summary>What the bot saves up for: always the cheapest thing.</summary>
    public static Offer? NextWish() => Offers().MinBy(offer => offer.Price);

    private static IEnumerable<Offer> NextStages<T>(CarrierSettings<T> carrier, string who, OfficeType office)
        where T : SettingsAsset
    {
        if (!carrier.IsMaxStackLimitAchieved)
            yield return After(carrier.CurrentStackLimitStage, "Capacity", carrier.NextStackLimitPrice);
        if (!carrier.IsMaxSpeedStagesAchieved)
            yield return After(carrier.CurrentSpeedStage, "Speed", carrier.NextStageSpeedPrice);

        // Stage 0 of "Speed" for "Player" becomes "Player speed 1". The card keeps its capital
        // because Panels looks up the button by it.
        Offer After(int stage, string card, int price) =>
            new($"{who} {card.ToLowerInvariant()} {stage + 1}", price, office, card);
    }
}
