/*
 * Tests shelves on their own and the hall that chooses among them. The shelf tests move real items
 * between the player, a shelf and a customer and let time run until they land or are interrupted.
 * The hall tests need no player: they build a fixed set of shelves with Hall and check which food
 * type is chosen, and in which order.
 */
using Quorvane.Main;
using static Quorvane.Main.FoodType;

namespace Quorvane.Tests;

public sealed class ShelfTests : StationTest
{
    [Fact]
    public void A_player_who_stays_at_a_full_shelf_refills_it_as_customers_take()
    {
        var (shelf, customer) = (Spot().AddShelf(Cookie, 2), Spot().AddStack(limit: 3));
        Stack.Holding(Cookie, Cookie, Cookie, Cookie);
        StandAt(shelf, seconds: 2);
        // Two of the four cookies fill the shelf and two stay with the player, just enough for one
        // refill.
        Assert.Equal((true, 2), (shelf.IsPlaceFull, Stack.AvailableStackCount()));

        shelf.TryServe(customer);
        Host.Run(3);

        // The customer has room for three but gets only the two that were on offer; the refill
        // stays on the shelf.
        Assert.Equal([Cookie, Cookie, None], customer.Column());
        Assert.Equal((true, 0), (shelf.IsPlaceFull, Stack.AvailableStackCount()));
    }

    [Fact]
    public void A_reset_stops_the_serving_and_every_slot_ends_up_empty_once()
    {
        var (shelf, customer) = (Stocked(Cookie, 3), Spot().AddStack(limit: 3));
        shelf.TryServe(customer);
        // Interrupts the serving halfway, when only part of the three items has been handed over.
        Host.Run(0.3f);

        shelf.ResetPickupPlace();
        Host.Run(2);

        Assert.Equal((2, 0), (customer.AvailableStackCount(), shelf.OnOffer.Count));
        // Sorted by name, the emptied items must match the slots one for one, so a slot that was
        // emptied twice would show.
        Assert.Equal(shelf.Slots, shelf.Emptied.OrderBy(food => food.SceneObject.Name));
        Assert.True(shelf.SceneObject.Get<Zone>().IsEnabled);
    }

    [Theory]
    [InlineData(new FoodType[0], Donut)]
    [InlineData(new[] { Donut }, Cookie)]
    [InlineData(new[] { Donut, Cookie }, Pie)]
    [InlineData(new[] { Donut, Cookie, Pie }, None)]
    public void Customers_come_for_a_stocked_shelf_before_an_empty_one(FoodType[] excepted, FoodType wanted) =>
        Assert.Equal(wanted, Hall().FindAvailablePickupPlace(excepted));

    [Fact]
    public void Sorters_are_booked_for_the_emptiest_shelves_and_never_two_for_one()
    {
        var hall = Hall();

        // The number is the free room out of 4 items, so the shelf with one donut asks for 3.
        // Cookie and Pie tie and come in hall order. Once all three are booked, the answer is (0,
        // None).
        Assert.Equal(
            [(4, Cookie), (4, Pie), (3, Donut), (0, None)],
            Enumerable.Range(0, 4).Select(_ => hall.FindMostImportantRequest()).ToList());

        hall.RemoveBookedRequest(Donut);
        Assert.Equal((3, Donut), hall.FindMostImportantRequest());
        hall.SelfReset();
        Assert.Equal((4, Cookie), hall.FindMostImportantRequest());
    }

    /// <summary>
    /// The inactive cupcake shelf comes first and holds an item, so a hall that ignored activity
    /// would choose it.
    /// </summary>
    private PickupPlaceHall Hall()
    {
        var locked = Stocked(Cupcake, 1);
        locked.SceneObject.IsActive = false;
        return new PickupPlaceHall([locked, Stocked(Cookie, 0), Stocked(Donut, 1), Stocked(Pie, 0)]);
    }

    private PickupPlace Stocked(FoodType type, int items)
    {
        var shelf = Spot().AddShelf(type, 4);
        // Fills the shelf by unloading a helper stack, and the second that follows lets the items
        // land.
        shelf.TryUnload(Spot().AddStack(limit: 4).Holding(Enumerable.Repeat(type, items)));
        Host.Run(1);
        return shelf;
    }
}
