/*
 * Puts each rack and shelf through one shared check: its lists must divide up its slots, food on
 * offer must be active in its own place, emptied food must be inactive, and the station must not
 * stay busy for too long. A rack's away list joins what is in flight with what is on a tray, while
 * a shelf has only the former.
 */
using Quorvane.Main;

namespace Quorvane.Harness;

/// <summary>
/// Each slot of a rack or shelf is in exactly one of its lists, and is seen if and where it should be.
/// </summary>
public sealed class SlotsAreInOnePlace(CafeView cafe) : Invariant
{
    private const float OffPlace = 0.01f;

    /// <summary>
    /// The right places are read once, at construction, so this must be created while the food
    /// still lies in its slots.
    /// </summary>
    private readonly Dictionary<Food, Vector3> places = cafe.Racks.SelectMany(rack => rack.Slots)
        .Concat(cafe.Shelves.SelectMany(shelf => shelf.Slots))
        .ToDictionary(food => food, food => food.Transform.LocalPosition);

    private readonly HashSet<Food> seen = [];
    private readonly Deadlines transfers = new(seconds: 30);

    public override void Check()
    {
        foreach (var rack in cafe.Racks)
            CheckStation(rack, rack.Slots, rack.OnOffer, rack.Emptied, [.. rack.InFlight, .. rack.OnTray], rack.IsBusy);

        foreach (var shelf in cafe.Shelves)
            CheckStation(shelf, shelf.Slots, shelf.OnOffer, shelf.Emptied, shelf.InFlight, shelf.IsBusy);
    }

    private void CheckStation(
        Component station,
        IReadOnlyList<Food> slots,
        IReadOnlyList<Food> onOffer,
        IReadOnlyList<Food> emptied,
        IReadOnlyList<Food> away,
        bool isBusy)
    {
        seen.Clear();
        seen.UnionWith(onOffer);
        seen.UnionWith(emptied);
        seen.UnionWith(away);
        // Both conditions are needed. With 6 slots, a slot listed twice makes either 7 entries or,
        // if another is missing, 6 entries with one slot unseen.
        if (onOffer.Count + emptied.Count + away.Count != slots.Count || !slots.All(seen.Contains))
        {
            throw Broken($"of the {slots.Count} slots of {station.SceneObject}, {onOffer.Count} are on offer, "
                + $"{emptied.Count} emptied and {away.Count} away; {seen.Count} of them are different.");
        }

        if (!onOffer.All(IsShownInPlace) || emptied.Any(food => food.SceneObject.IsActive))
            throw Broken($"{station.SceneObject} does not show what it offers.");

        if (transfers.IsOverdue(station, isBusy))
            throw Broken($"{station.SceneObject} has been busy for {transfers.Seconds} s.");
    }

    private bool IsShownInPlace(Food food) =>
        food.SceneObject.IsActive && Vector3.Distance(food.Transform.LocalPosition, places[food]) < OffPlace;
}
