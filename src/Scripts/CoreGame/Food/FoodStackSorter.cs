/*
 * Fills gaps by trading an empty slot with the next filled one above it, both in the scene and in
 * the caller's list, one trade per wait until no gap has food above it.
 */
using Quorvane.ExtensionMethod;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>Closes the gaps that an unload leaves in a stack, moving one item down at a time.</summary>
public sealed class FoodStackSorter
{
    private const int minimumSortOrder = 3;

    private readonly Canceller sortStackCancellationTokenSource = new();

    /// <param name="foodStackHolders">The slots in use, bottom first; the list is kept in that order.</param>
    public void TrySortStackRun(List<FoodStackHolder> foodStackHolders)
    {
        if (foodStackHolders.Count >= minimumSortOrder)
            _ = Sort(foodStackHolders, sortStackCancellationTokenSource.Token);
    }

    public void StopSortingStackRun() => sortStackCancellationTokenSource.Cancel();

    private static async Routine Sort(List<FoodStackHolder> slots, CancellationToken stopped)
    {
        await Wait.Seconds(PlayerSettings.ImmutableValue.FoodStackHolderSorterDelay, stopped);
        while (TryCloseLowestGap(slots))
            await Wait.Seconds(PlayerSettings.ImmutableValue.FoodStackHolderSorterFrequency, stopped);
    }

    /// <summary>
    /// With A, empty, B, C from the bottom, the first call trades places 1 and 2 and the second
    /// trades 2 and 3. The third finds a gap at 3 with nothing above it and returns false, which
    /// ends the loop.
    /// </summary>
    private static bool TryCloseLowestGap(List<FoodStackHolder> slots)
    {
        var gap = slots.FindIndex(static slot => !slot.IsSelfFoodExist);
        var above = slots.FindIndex(gap + 1, static slot => slot.IsSelfFoodExist);
        var isChaoticStack = gap >= 0 && above >= 0;
        if (!isChaoticStack)
            return false;

        // Both parents are read before either slot moves, since the first move already overwrites
        // one of them. The list is swapped afterwards so that its order still matches the anchors.
        var (lowAnchor, highAnchor) = (slots[gap].Transform.Parent, slots[above].Transform.Parent);
        MoveUnder(highAnchor, slots[gap]);
        MoveUnder(lowAnchor, slots[above]);
        slots.Swap(gap, above);
        return true;
    }

    private static void MoveUnder(Transform? anchor, FoodStackHolder slot)
    {
        slot.Transform.SetParent(anchor);
        slot.Transform.MakeFirstChild();
        slot.ResetPositionAndRotation();
    }
}
