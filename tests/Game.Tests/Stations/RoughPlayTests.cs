/*
 * Plays thousands of random moves with food between racks, shelves, stacks and a bin, and checks
 * after each that the bookkeeping still fits the scene. Play draws moves and disturbances from a
 * seeded Random, so a failing seed can be repeated. After every hundredth turn it also lets all
 * movement finish and checks the state at rest. One test adds dumping into the bin and balances
 * the number of items at the end; the other adds resets and pop-ins and relies on the checks
 * inside Play.
 */
using Quorvane.Main;
using Quorvane.Tools;
using static Quorvane.Main.FoodType;

namespace Quorvane.Tests;

/// <summary>The player leaps between racks, shelves and the bin faster than anything can land.</summary>
public sealed class RoughPlayTests : StationTest
{
    private readonly CookingPlace[] racks;
    private readonly PickupPlace[] shelves;
    private readonly FoodStack[] stacks;
    private readonly Bin bin;
    private readonly Transform tray;
    /// <summary>
    /// Raised by the callback of TryCookFood. Together with the racks' slots it gives the number of
    /// items that were ever in play.
    /// </summary>
    private int cooked;
    private int eatenOrBinned;

    public RoughPlayTests()
    {
        racks = [Spot().AddRack(Cookie, 6), Spot().AddRack(Pie, 6)];
        shelves = [Spot().AddShelf(Cookie, 3), Spot().AddShelf(Pie, 5)];
        // The player's stack must stay first: stacks[1..] stands for the customers, and Rest skips
        // the first one at random.
        stacks = [Stack, Spot().AddStack(limit: 2), Spot().AddStack(limit: 3)];
        (bin, tray) = (Spot().AddBin(), Spot().Transform);
        Stack.UpgradeFoodStackHoldersLimit(3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_item_is_lost_or_doubled(int seed)
    {
        Play(new Random(seed), Dump);

        // Items in flight need no term here, because turn 5000 is a multiple of 100 and Play
        // therefore ends at rest.
        var onShow = racks.Sum(rack => rack.OnOffer.Count + rack.OnTray.Count())
            + shelves.Sum(shelf => shelf.OnOffer.Count)
            + stacks.Sum(stack => stack.AvailableStackCount());
        // Each rack counts as full at the start. With 12 slots and 300 items cooked, what is on
        // show and what is gone must add up to 312.
        Assert.Equal(racks.Sum(rack => rack.Slots.Count) + cooked, onShow + eatenOrBinned);
        // Guards against a run in which so little moved that the balance proves nothing.
        Assert.True(eatenOrBinned > 200);

        void Dump() => Stack.MoveAllAvailableToTarget(bin.Transform, _ => eatenOrBinned++);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Resets_and_pop_ins_with_items_in_the_air_leave_everything_in_order(int seed)
    {
        var random = new Random(seed);
        Tween? popIn = null;

        Play(random, () => StandAt(bin), Rest, PopIn);

        void Rest()
        {
            // Next(2) gives 0 or 1, so the player's stack is spared in about half of the rests.
            foreach (var stack in stacks.Skip(random.Next(2)))
            {
                stack.ResetStackAndCloseInteractionAccess();
                // The reset closes the stack, and without reopening it at once the remaining turns
                // would run against a closed stack.
                stack.OpenInteractionAccess();
            }

            Array.ForEach(racks, rack => rack.ResetCookingPlace());
            Array.ForEach(shelves, shelf => shelf.ResetPickupPlace());
        }

        void PopIn()
        {
            var station = random.GetItems<Component>([.. racks, .. shelves], 1)[0].SceneObject;
            // Finishes the previous pop-in first, so no two overlap, even when the same station is
            // drawn twice in a row.
            popIn?.Complete();
            station.IsActive = false;
            popIn = station.PopIn(0.5f);
        }
    }

    private void Play(Random random, params Action[] disturbances)
    {
        // Serving and eating are called directly for stacks[1..], while the player's stack takes
        // part through StandAt and the disturbances.
        Action[] moves =
        [
            () => StandAt(Any(racks)),
            () => StandAt(Any(shelves)),
            () => Any(shelves).TryServe(Any(stacks[1..])),
            () => Eat(Any(stacks[1..])),
            () => Any(racks).TryCookFood(tray, () => cooked++),
            () => Any(racks).TrySendCookedFood(0.4f, 0.7f, 0.1f, () => { }),
        ];
        for (var turn = 1; turn <= 5000; turn++)
        {
            // On average one turn in twelve is a disturbance.
            Any(random.Next(12) == 0 ? disturbances : moves)();
            // Zero to nine frames pass. With zero, the next move strikes before anything has
            // advanced.
            Host.RunFrames(random.Next(10));
            AssertInOrder();
            if (turn % 100 == 0)
                AssertAllComesToRest();
        }

        T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
    }

    private void Eat(FoodStack customer)
    {
        // Has to be counted before the food is hidden, since afterwards the stack may be empty. An
        // empty stack adds nothing.
        eatenOrBinned += customer.AvailableStackIsEmpty() ? 0 : 1;
        customer.HideLastAvailableFood();
    }

    /// <summary>
    /// Holds at any moment, also with items in the air, so it may only compare things that are true
    /// in mid-flight.
    /// </summary>
    private void AssertInOrder()
    {
        foreach (var rack in racks)
            AssertSlots(rack.Slots, rack.OnOffer, rack.Emptied, [.. rack.OnTray, .. rack.InFlight]);
        foreach (var shelf in shelves)
            AssertSlots(shelf.Slots, shelf.OnOffer, shelf.Emptied, shelf.InFlight);
        foreach (var stack in stacks)
        {
            Assert.Equal(stack.Slots.Count(slot => slot.IsSelfFoodExist), stack.AvailableStackCount());
            // Each incoming item needs a free slot to land in: with two free slots, at most two
            // may be on their way.
            Assert.InRange(stack.IncomingCount, 0, stack.Slots.Count(slot => slot.IsFree));
        }
    }

    /// <summary>
    /// Checks that the three lists split the slots among them, with no food missing or listed
    /// twice.
    /// </summary>
    private static void AssertSlots(
        IReadOnlyList<Food> slots,
        IReadOnlyList<Food> onOffer,
        IReadOnlyList<Food> emptied,
        IReadOnlyList<Food> away)
    {
        // Sorting by name restores the slot order. An item in two lists makes the joined list too
        // long, and the comparison fails.
        Assert.True(slots.SequenceEqual(onOffer.Concat(emptied).Concat(away).OrderBy(food => food.SceneObject.Name)));
        // Food that is away has no fixed place. The rest must lie in its own slot, active only
        // while on offer.
        foreach (var (index, food) in slots.Index().Where(slot => !away.Contains(slot.Item)))
        {
            Assert.Equal(onOffer.Contains(food), food.SceneObject.IsActive);
            AssertNear(Furnishing.SlotPosition(index), food.Transform.LocalPosition);
        }
    }

    private void AssertAllComesToRest()
    {
        // Takes the player away from the stations, so nothing new starts, and gives four seconds
        // for all flights to land.
        StepAside(seconds: 4);

        Assert.DoesNotContain(racks, rack => rack.IsBusy);
        Assert.DoesNotContain(shelves, shelf => shelf.IsBusy || !shelf.SceneObject.Get<Zone>().IsEnabled);
        foreach (var stack in stacks)
        {
            Assert.Equal(stack.AvailableStackCount(), stack.ReservedCount);
            foreach (var (index, slot) in stack.Slots.Index())
            {
                // Stacks fill from the bottom without gaps: with two reserved, slots 0 and 1 hold
                // food and the higher ones do not.
                Assert.Equal(index < stack.ReservedCount, slot.IsSelfFoodExist);
                var height = Vector3.UnitY * Furnishing.Pitch * index;
                AssertNear(stack.Transform.Position + height, slot.Transform.Position);
            }
        }
    }
}
