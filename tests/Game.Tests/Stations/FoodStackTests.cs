/*
 * Follows food on its way into, within and out of a carried stack. Slots are filled at once with
 * Holding or by flights with Receive, and shelves, racks and bins then take or give items while
 * the Host advances time. A slot is reserved at launch but available only after landing, and many
 * cases turn on that gap. Column shows the result from the bottom up, with None for a slot that
 * shows nothing.
 */
using Quorvane.Main;
using static Quorvane.Main.FoodType;

namespace Quorvane.Tests;

public sealed class FoodStackTests : StationTest
{
    [Fact]
    public void The_stack_tells_of_each_launch_and_landing()
    {
        var (stack, diary) = (Spot().AddStack(limit: 2).Holding(Cookie), new List<string>());
        // The handlers are attached after Holding has placed the cookie, so the diary starts with
        // the pie.
        stack.OnStackModelFilled += () => diary.Add("filled");
        stack.OnStackModelFull += () => diary.Add("full");
        stack.OnStackModelEmptied += () => diary.Add("hidden");
        stack.OnStackIndexEmptied += () => diary.Add("one less");
        stack.OnStackIndexFullEmptied += () => diary.Add("none left");

        stack.Receive(Spot().AddFoods(Pie, 1)[0], duration: 0.5f, height: 1);
        // The pie is still in the air: its reserved slot already makes the stack full, while only
        // the landed cookie is available.
        Assert.Equal((true, 1), (stack.StackIsFull(), stack.AvailableStackCount()));
        Host.Run(1);
        stack.HideLastAvailableFood();
        stack.MoveAllAvailableToTarget(
            Spot().Transform,
            food => diary.Add($"{food.FoodType} landed"),
            () => diary.Add("start"),
            () => diary.Add("finish"));
        Host.Run(1);

        // An item that flies off gives up its index at launch ("one less", "none left"), but its
        // model counts as emptied only after it has landed.
        Assert.Equal(
            "filled, full, hidden, one less, start, one less, none left, Cookie landed, hidden, finish",
            string.Join(", ", diary));
    }

    /// <summary>
    /// With five places both cookies leave and the donut sinks to the bottom. With one place only
    /// the top cookie goes, so the lower one and the donut stay where they were.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { Donut, None, None, None })]
    [InlineData(1, new[] { Cookie, Donut, None, None })]
    public void A_shelf_takes_its_own_food_from_the_top_and_the_rest_sinks_down(int places, FoodType[] left)
    {
        var shelf = Spot().AddShelf(Cookie, places);
        Stack.Holding(Cookie, Donut, Cookie);

        StandAt(shelf, seconds: 2);

        Assert.Equal(left, Stack.Column());
        // The shelf fills from its first slot on, and OnOffer lists the latest arrival first.
        Assert.Equal(shelf.Slots.Take(2).Reverse(), shelf.OnOffer);
        AssertNear(Stack.Transform.Position, Stack.Slots[0].Transform.Position);
    }

    [Fact]
    public void A_new_item_fills_the_gap_in_a_stack_too_short_to_be_compacted()
    {
        var stack = Spot().AddStack(limit: 2).Holding(Cookie, Donut);
        Spot().AddShelf(Cookie, 1).TryUnload(stack);
        Host.Run(2);
        // The cookie came from the bottom, and in a stack of two the donut stays above the gap.
        Assert.Equal([None, Donut], stack.Column());

        Spot().AddRack(Pie, 3).TryMoveAvailableFoodFromPlaceToHumanoid(stack);
        Host.Run(1);

        Assert.Equal([Pie, Donut], stack.Column());
        // The last available item is the highest one, the donut, although the pie arrived later.
        Assert.Same(stack.Slots[1].Transform.Parent, stack.LastAvailableParent);
    }

    [Fact]
    public void The_bin_and_a_second_shelf_get_nothing_that_is_bound_for_a_shelf()
    {
        var (first, second, binned) = (Spot().AddShelf(Cookie, 2), Spot().AddShelf(Cookie, 4), new List<FoodType>());
        Stack.Holding(Cookie, Donut, Cookie, Cookie);

        // No frame runs between these three calls, so each must skip what the one before it has
        // claimed: of four items two go to the first shelf, one to the second, and the donut is
        // left.
        first.TryUnload(Stack);
        second.TryUnload(Stack);
        Stack.MoveAllAvailableToTarget(Spot().Transform, food => binned.Add(food.FoodType));
        Host.Run(1);

        Assert.Equal([Donut], binned);
        Assert.Equal((2, 1, 0), (first.OnOffer.Count, second.OnOffer.Count, Stack.AvailableStackCount()));
        Assert.False(first.IsBusy || second.IsBusy);
    }

    [Fact]
    public void What_flies_in_during_a_dump_is_kept_and_sinks_to_the_bottom()
    {
        var bin = Spot().AddBin();
        // The pie takes the fourth and last slot and lands after 0.3 s, while the player is
        // already at the bin.
        Stack.Holding(Cookie, Cookie, Cookie).Receive(Spot().AddFoods(Pie, 1)[0], duration: 0.3f, height: 1);

        StandAt(bin, seconds: 0.4f);
        Assert.Equal(1, bin.SceneObject.Get<Animator>().Get("Open"));
        Host.Run(2);

        Assert.Equal([Pie, None, None, None], Stack.Column());
        Assert.Equal(0, bin.SceneObject.Get<Animator>().Get("Open"));
        Assert.False(Game.PromptText.SceneObject.IsActive);
    }

    [Fact]
    public void An_item_launched_before_a_reset_never_lands_in_place_of_a_later_one()
    {
        Stack.Receive(Spot().AddFoods(Cookie, 1)[0], duration: 0.5f, height: 1);
        Host.Run(0.2f);

        // The cookie would have landed 0.3 s after this reset. Had its flight survived, it would
        // show in the first slot or raise the reserved count to two.
        Stack.ResetStackAndCloseInteractionAccess();
        Stack.OpenInteractionAccess();
        Stack.Receive(Spot().AddFoods(Pie, 1)[0], duration: 0.5f, height: 1);
        Host.Run(1);

        Assert.Equal([Pie, None, None, None], Stack.Column());
        Assert.Equal(1, Stack.ReservedCount);
    }

    /// <summary>
    /// Downgrading takes the number of slots to keep, upgrading the number to add: 4 and 2 give 6,
    /// 0 and 3 give 3. A negative number leaves the four as they were, and adding 99 ends at ten.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 6)]
    [InlineData(-1, 0, 4)]
    [InlineData(0, 3, 3)]
    [InlineData(9, 99, 10)]
    public void A_compacted_stack_is_resized_from_the_bottom_up(int kept, int added, int inUse)
    {
        Stack.Holding(Cookie, Donut);
        // Taking the bottom cookie makes the donut sink, which changes the order of the slots.
        // Resizing must still put the slots in use on the lowest anchors, in order.
        StandAt(Spot().AddShelf(Cookie, 1), seconds: 2);
        Stack.HideLastAvailableFood();

        Stack.DowngradeFoodStackHoldersLimit(kept);
        Stack.UpgradeFoodStackHoldersLimit(added);

        Assert.Equal(Stack.Transform.Children.Take(inUse), Stack.Slots.Select(slot => slot.Transform.Parent));
    }
}
