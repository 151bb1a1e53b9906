/*
 * Checks how a cooking rack hands out food, asks for replacements and gets them back from the
 * chef's tray. The constructor joins a cookie rack, a pie rack, a hall, a kitchen and a stub chef.
 * Food leaves the rack for a carrier, its slot is then requested and cooked onto a tray, and
 * sending returns it to the slot. While a take-off is under way the rack is busy and refuses other
 * carriers and the chef.
 */
using Quorvane.AI;
using Quorvane.Main;
using static Quorvane.Main.FoodType;

namespace Quorvane.Tests;

public sealed class RackTests : StationTest
{
    private readonly Chef chef = new();
    private readonly CookingPlace rack;
    private readonly Kitchen kitchen;

    public RackTests()
    {
        var room = Spot();
        // The rack is a child of the room, so the kitchen and its animator sit on a different
        // object from the slots.
        rack = room.AddChild("Rack").AddRack(Cookie, 5);
        var hall = room.Add(new CookingPlaceHall(new() { [Cookie] = rack, [Pie] = Spot().AddRack(Pie, 2) }));
        kitchen = room.Add(new Kitchen(hall, chef, room.AddAnimator()));
    }

    /// <summary>
    /// The player's stack has four places: empty it takes 4 of the 5 cookies, with two donuts it
    /// takes 2. An item marked ForBin stops the pick-up although there is room.
    /// </summary>
    [Theory]
    [InlineData(new FoodType[0], 4)]
    [InlineData(new[] { Donut, Donut }, 2)]
    [InlineData(new[] { ForBin }, 0)]
    public void A_passing_player_gets_what_fits_and_the_emptied_slots_are_requested(FoodType[] carried, int taken)
    {
        Stack.Holding(carried);

        StandAt(rack);
        // The player leaves at once, but what has been launched still arrives during this second.
        StepAside(seconds: 1);

        var requests = new List<(FoodType, int)>();
        kitchen.FindRequests((type, count) => requests.Add((type, count)));
        Assert.Equal(taken > 0 ? [(Cookie, taken)] : [], requests);
        Assert.Equal((taken > 0, taken), (kitchen.IsAnyRequestAvailable(), Stack.Column().Count(Cookie)));
        // Food is taken from the last slot backwards, and Emptied keeps that order.
        Assert.Equal(rack.Slots.Reverse().Take(taken), rack.Emptied);
    }

    [Fact]
    public void A_take_off_keeps_other_carriers_and_the_chef_waiting()
    {
        var other = Spot().AddStack(limit: 1);
        // This carrier first empties a slot. Without it the chef would have nothing to cook, and
        // his refusal below would prove nothing.
        rack.TryMoveAvailableFoodFromPlaceToHumanoid(Spot().AddStack(limit: 1));
        Host.Run(1);

        StandAt(rack);
        rack.TryMoveAvailableFoodFromPlaceToHumanoid(other);
        rack.TryCookFood(Spot().Transform, () => Assert.Fail("The chef cooked."));

        Assert.True(other.StackIsEmpty());
    }

    [Fact]
    public void Cooked_food_flies_from_the_tray_back_into_its_slots_last_cooked_first()
    {
        var (tray, sends) = (Spot().Transform, 0);
        // Nothing has been cooked yet, so sending reports false.
        Assert.False(rack.TrySendCookedFood(0.4f, 0.7f, 0.1f, () => sends++));
        StandAt(rack);
        StepAside(seconds: 1);

        for (var i = 0; i < 4; i++)
            rack.TryCookFood(tray, () => { });
        Assert.All(rack.OnTray, food => AssertNear(tray.Position, food.Transform.Position));
        Assert.True(rack.TrySendCookedFood(0.4f, 0.7f, 0.1f, () => sends++));
        Host.RunUntil(() => sends > 0);

        // The slots were emptied from index 4 down to 1. Sent back in reverse they come home as 1
        // to 4 behind the untouched 0, so OnOffer is in slot order again.
        Assert.Equal(rack.Slots, rack.OnOffer);
        AssertRackIsFull();
    }

    /// <summary>
    /// One interval is longer and one shorter than the 0.1 s that pass before the kitchen is
    /// switched off, so the break catches the sending at different points.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.05f)]
    public void Switching_the_kitchen_off_and_on_refills_the_rack_whatever_was_in_the_air(float sendInterval)
    {
        var ends = 0;
        rack.TryMoveAvailableFoodFromPlaceToHumanoid(Spot().AddStack(limit: 2));
        Host.Run(1);
        rack.TryCookFood(Spot().Transform, () => { });
        rack.TryCookFood(Spot().Transform, () => { });
        StandAt(rack);
        rack.TrySendCookedFood(0.4f, 0.7f, sendInterval, () => ends++);
        StepAside(seconds: 0.1f);

        // By now two foods have been cooked onto a tray and the player has stepped up to the
        // remaining three. Switching off has to bring the five back wherever they are.
        kitchen.DisableKitchen();
        Assert.False(chef.IsWorking);
        kitchen.ActivateKitchen();
        Host.Run(1);

        // The sending was broken off, so its callback must not come, not even after the kitchen is
        // on again.
        Assert.Equal((true, false, 0), (chef.IsWorking, kitchen.IsAnyRequestAvailable(), ends));
        AssertRackIsFull();
    }

    [Fact]
    public void A_rack_that_has_just_appeared_serves_half_a_second_later()
    {
        kitchen.DisableKitchen();
        // The player is in place before the rack appears, so the wait comes from the rack and not
        // from the walk there.
        StandAt(rack);

        kitchen.ActivateKitchen();

        // The upper bound leaves a few frames beyond the half second.
        Assert.InRange(Host.RunUntil(() => !Stack.StackIsEmpty()), 0.5f, 0.56f);
    }

    private void AssertRackIsFull()
    {
        Assert.Equal((5, false), (rack.OnOffer.Count, rack.IsBusy));
        // Counting is not enough: a food could be on offer and still hang under the tray or a
        // carrier. Parent and local position show that it is really home.
        Assert.All(rack.Slots, (food, index) =>
        {
            Assert.True(food.IsRunning && food.Transform.Parent == rack.Transform);
            AssertNear(Furnishing.SlotPosition(index), food.Transform.LocalPosition);
        });
    }

    private sealed class Chef : IWorker
    {
        /// <summary>
        /// Starts as true, so a test that reads false knows that the kitchen has called Rest.
        /// </summary>
        public bool IsWorking { get; private set; } = true;

        public void Work() => IsWorking = true;

        public void Rest() => IsWorking = false;
    }
}
