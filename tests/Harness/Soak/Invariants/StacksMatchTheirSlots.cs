/*
 * Checks each stack's count against its visible slots, then the sum of incoming items against what
 * is in the air, and last the slot numbers of the player and the sorters against the limits they
 * have bought. The stacks and leftovers are looked up once, at construction, while their states
 * are read at each check. The count from the previous check is kept for each stack, to tell one
 * that is at rest from one that is changing.
 */
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Harness;

/// <summary>Every stack counts what its slots show and what flies to it, and comes to rest as one column.</summary>
public sealed class StacksMatchTheirSlots(CafeView cafe) : Invariant
{
    private const float OffAnchor = 0.01f;

    private readonly FoodStack[] stacks = [.. cafe.Game.FindAll<FoodStack>()];
    private readonly Food[] leftovers = [.. cafe.Game.FindAll<Food>().Where(food => food.FoodType == FoodType.ForBin)];
    private readonly Dictionary<FoodStack, int> lastCounts = [];
    private readonly Deadlines settling = new(seconds: 10);

    /// <summary>
    /// Leftovers that are active but no longer counted at a table are on their way too: with 5
    /// active and 3 at tables, 2 are added to what the racks and shelves have in flight.
    /// </summary>
    private int ItemsInTheAir =>
        cafe.Racks.Sum(rack => rack.InFlight.Count) + cafe.Shelves.Sum(shelf => shelf.InFlight.Count)
        + leftovers.Count(food => food.SceneObject.IsActive) - cafe.Tables.Sum(table => table.LeftoverCount);

    public override void Check()
    {
        foreach (var stack in stacks)
            CheckCounts(stack);

        var incoming = stacks.Sum(stack => stack.IncomingCount);
        // This is only an upper bound, so items in the air that no stack awaits are no fault.
        if (incoming > ItemsInTheAir)
            throw Broken($"the stacks await {incoming} items, but {ItemsInTheAir} are in the air.");

        CheckLimit(cafe.Player.FoodStack, PlayerSettings.ImmutableValue.CurrentStackLimit);
        foreach (var sorter in cafe.Sorters)
            CheckLimit(sorter.FoodStack, AIWorkerSorterSettings.ImmutableValue.CurrentStackLimit);
    }

    private static string OwnerOf(FoodStack stack) => $"{stack.SceneObject.FindAbove<Body>()?.SceneObject}";

    /// <summary>
    /// Looks only at the first slots, as many as the stack counts. An empty stack is therefore a
    /// column.
    /// </summary>
    private static bool IsOneColumn(FoodStack stack) => stack.Slots
        .Take(stack.AvailableStackCount())
        .All(
            slot =>
                slot is { IsSelfFoodExist: true, IsSent: false } && slot.Transform.LocalPosition.Length() < OffAnchor);

    private void CheckCounts(FoodStack stack)
    {
        var counted = stack.AvailableStackCount();
        var shown = stack.Slots.Count(slot => slot.IsSelfFoodExist && slot.SceneObject.IsActive);
        if (shown != counted || stack.IncomingCount < 0 || stack.ReservedCount > stack.Slots.Count)
        {
            throw Broken($"{OwnerOf(stack)} shows {shown} items in {stack.Slots.Count} slots, but counts {counted}, "
                + $"with {stack.ReservedCount} reserved and {stack.IncomingCount} incoming.");
        }

        // A stack not seen before compares with 0.
        var isUnchanged = lastCounts.GetValueOrDefault(stack) == counted;
        lastCounts[stack] = counted;
        // Items may be off their anchors while the count changes; only a stack whose count holds
        // still can become overdue.
        if (settling.IsOverdue(stack, isUnchanged && !IsOneColumn(stack)))
            throw Broken($"an item of {OwnerOf(stack)} has hung in the air for {settling.Seconds} s.");
    }

    private void CheckLimit(FoodStack stack, int bought)
    {
        if (stack.Slots.Count != bought)
            throw Broken($"{OwnerOf(stack)} has {stack.Slots.Count} slots, but {bought} are paid for.");
    }
}
