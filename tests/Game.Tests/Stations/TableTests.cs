/*
 * Tests a table with two seats and the hall that offers it to guests. Book reserves the table
 * through the hall and returns a side, and Dine plays a whole visit that ends with leftovers on
 * that side. The tests combine these with sitting down, getting up, releasing and clearing. They
 * check where the guest and its plate end up and whether the hall still offers the table.
 */
using Quorvane.Main;

namespace Quorvane.Tests;

public sealed class TableTests : StationTest
{
    private readonly EatingPlace table;
    private readonly EatingPlaceHall hall;
    private readonly Transform guest;
    private readonly Transform plate;

    public TableTests()
    {
        var spot = Spot();
        spot.AddZone();
        MoneyPlace[] tips = [Spot().AddPile(Game.Audio, 8), Spot().AddPile(Game.Audio, 8)];
        var leftovers = spot.AddFoods(FoodType.ForBin, 2);
        table = spot.Add(new EatingPlace(leftovers, spot.Transform, tips, Seat(-1), Seat(1), tableIndex: 0));
        hall = spot.Add(new EatingPlaceHall([table]));
        guest = Spot().Transform;
        // The offset of one on each axis is what the plate must return to when the guest gets up
        // or is released.
        plate = guest.SceneObject.AddChild("Stack", Vector3.One).Transform;

        // Side -1 puts the marks at negative x with a turn of 90, side 1 mirrors them with -90.
        // The four marks of a seat all differ, so a wrong one is noticed.
        EatingPlace.SittingPair Seat(float side) =>
            new(At(side, 0), At(side / 2, 0.7f), At(side, 0.2f), At(side / 3, 0.7f), new Vector3(0, -90 * side, 0));

        Transform At(float x, float y) => spot.AddChild("Mark", new Vector3(x, y, 0)).Transform;
    }

    [Theory]
    [InlineData(CustomerType.Mature)]
    [InlineData(CustomerType.Child)]
    public void A_guest_sits_on_the_chair_of_its_size_and_gets_up_facing_the_exit(CustomerType size)
    {
        var (standing, pair, isUp) = (guest.Position, table.SittingPairLeft, false);
        var isChild = size == CustomerType.Child;

        table.Sit(guest, plate, size, Book());
        Host.Run(1);
        AssertNear((isChild ? pair.chairChild : pair.chairMature).Position, guest.Position);
        AssertNear((isChild ? pair.foodStackChild : pair.foodStackMature).Position, plate.Position);
        // One seated guest takes the whole table, though the second seat is empty.
        Assert.False(hall.TryFindAvailablePlace(out _));

        table.GetUp(guest, plate, SitSide.Left, () => isUp = true);
        // The table is offered again as soon as getting up begins, half a second before the guest
        // is up.
        Assert.True(hall.TryFindAvailablePlace(out _));
        Assert.Equal(0.5f, Host.RunUntil(() => isUp), 0.03f);
        Host.Run(1);
        AssertNear(standing, guest.Position);
        // The exit direction is the world's x axis, while the table stands on a spot turned by 30.
        AssertNear(Vector3.UnitX, guest.Forward);
        AssertNear(Vector3.One, plate.LocalPosition);
    }

    /// <summary>
    /// The player carries at most 4. Empty hands clear both seats, three leftovers leave room for
    /// one more, and a cookie prevents clearing altogether.
    /// </summary>
    [Theory]
    [InlineData(new FoodType[0], 2)]
    [InlineData(new[] { FoodType.ForBin, FoodType.ForBin, FoodType.ForBin }, 1)]
    [InlineData(new[] { FoodType.Cookie }, 0)]
    public void Leftovers_block_their_seats_until_a_player_without_food_clears_them(FoodType[] carried, int cleared)
    {
        // The first visit leaves its leftovers on the left, the second on the right, which makes
        // the table full.
        Dine();
        Dine();
        Assert.False(hall.TryFindAvailablePlace(out _));
        Assert.Equal([4, 4], table.MoneyPlaces.Select(pile => pile.BaleCount));

        Stack.Holding(carried);
        StandAt(table, seconds: 1);

        // The left seat is cleared first: with one cleared, only the right one is still filled.
        Assert.Equal((cleared < 1, cleared < 2), (table.IsLeftSitFilled, table.IsRightSitFilled));
        Assert.Equal(carried.Length + cleared, Stack.AvailableStackCount());
        Assert.Equal(2 - cleared, table.SceneObject.FindAll<Food>().Count(leftover => leftover.IsRunning));
        Assert.Equal(cleared > 0, hall.TryFindAvailablePlace(out _));
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_guest_who_is_called_home_is_let_go_with_its_stack_in_its_hands(float seated, bool isGettingUp)
    {
        // Leftovers on the left send the guest to the right seat, so the release must free the
        // right and keep the left.
        Dine();
        var side = Book();
        table.Sit(guest, plate, CustomerType.Mature, side);
        Host.Run(seated);
        if (isGettingUp)
            table.GetUp(guest, plate, side, () => Assert.Fail("The guest got up after all."));

        table.Release(side);
        // Moves the guest elsewhere right after the release. A tween still running would pull it
        // back during the next two seconds.
        guest.Position = Vector3.Zero;
        Host.Run(2);

        Assert.Equal((Vector3.Zero, Vector3.One), (guest.Position, plate.LocalPosition));
        Assert.Equal((false, true, false), (table.HasReserved, table.IsLeftSitFilled, table.IsRightSitFilled));
    }

    [Fact]
    public void Releasing_a_seat_with_leftovers_takes_nothing_from_the_next_guest()
    {
        Dine();
        // Books the right seat without sitting down. Releasing the left one must not cancel this
        // booking.
        Book();

        table.Release(SitSide.Left);

        Assert.True(table is { HasReserved: true, IsLeftSitFilled: true, IsRightSitFilled: true });
    }

    /// <summary>
    /// Fails at once if the table is not on offer, so callers need a table with a free seat and no
    /// current guest.
    /// </summary>
    private SitSide Book()
    {
        Assert.True(hall.TryFindAvailablePlace(out var free));
        free.Reserve();
        return free.FindAvailableSitSide();
    }

    private void Dine()
    {
        var side = Book();
        table.Sit(guest, plate, CustomerType.Mature, side);
        Host.Run(1);
        // The leftovers appear in the callback, after about half a second. The 1.5 s that follow
        // make sure they are there when this returns.
        table.GetUp(guest, plate, side, () => table.ShowFoodForBin(side));
        Host.Run(1.5f);
    }
}
