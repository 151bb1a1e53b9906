/*
 * Checks a list of purchases against limits in game time and yields a message for each miss, so an
 * empty result means that the pace was kept. Playthrough adds the messages to its faults. The
 * purchases have to come in the order in which they were made.
 */
using Quorvane.Content;

namespace Quorvane.Harness;

/// <summary>How fast the café should grow for a player who knows the game.</summary>
public static class Pace
{
    public static readonly TimeSpan FirstPurchase = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan LongestGap = TimeSpan.FromMinutes(3);
    public static readonly TimeSpan EarliestLastPad = TimeSpan.FromMinutes(20);
    public static readonly TimeSpan LatestLastPad = TimeSpan.FromMinutes(35);
    public static readonly TimeSpan Everything = TimeSpan.FromHours(1);

    /// <summary>Each way in which a play from an empty save has missed it.</summary>
    public static IEnumerable<string> Misses(IReadOnlyList<Purchase> purchases, bool isAllBought)
    {
        if (purchases is not [var first, ..] || first.Time > FirstPurchase)
            yield return $"Nothing was bought by {Show(FirstPurchase)}.";

        // A single purchase gives no pair, and the wait before the first is judged above.
        foreach (var (before, after) in purchases.Zip(purchases.Skip(1)))
        {
            if (after.Time - before.Time > LongestGap)
                yield return $"{after.Offer.Name} came {Show(after.Time - before.Time)} after the purchase before it.";
        }

        // With n pads in PadOrder, index n - 1 is empty until n pads are bought, and null counts
        // as a miss.
        var lastPad = purchases
            .Where(purchase => purchase.Offer.Office is null)
            .ElementAtOrDefault(Cafe.PadOrder.Count - 1);
        if (lastPad is null || lastPad.Time < EarliestLastPad || lastPad.Time > LatestLastPad)
            yield return $"The last pad was not bought between {Show(EarliestLastPad)} and {Show(LatestLastPad)}.";

        // Playthrough's last look can fall just past the limit, so the time counts even when
        // everything is bought.
        if (!isAllBought || purchases is [.., var last] && last.Time > Everything)
            yield return $"Not everything was bought by {Show(Everything)}.";
    }

    /// <summary>In minutes and seconds.</summary>
    public static string Show(TimeSpan time) => $"{(int)time.TotalMinutes}:{time.Seconds:00}";
}
