/*
 * Checks each open shelf in three ways: that some customer wants its food, that its rack does not
 * stay empty of cooking, and that bookings match sorters. The first two may fail for up to 60 s,
 * while a wrong booking breaks the rule at once.
 */
namespace Quorvane.Harness;

/// <summary>
/// Customers keep coming for every food on sale, it keeps being cooked, and no shelf is booked in vain.
/// </summary>
public sealed class NoFoodStarves(CafeView cafe) : Invariant
{
    private readonly Deadlines demand = new(seconds: 60);
    private readonly Deadlines cooking = new(seconds: 60);

    public override void Check()
    {
        // With every customer active there is nobody left to send, so the demand clock stands
        // still but keeps its time.
        var isPoolBusy = cafe.Customers.All(customer => customer.SceneObject.IsActive);
        foreach (var shelf in cafe.OpenShelves)
        {
            var food = shelf.FoodType;
            var isWanted = cafe.Customers.Any(customer => customer.RequestedFoodType == food);
            if (demand.IsOverdue(shelf, cafe.IsWorking && !isWanted, isExcused: isPoolBusy))
                throw Broken($"nobody has been sent for {food} in {demand.Seconds} s.");

            var rack = cafe.RackOf(food);
            if (cooking.IsOverdue(rack, cafe.IsWorking && rack.Emptied.Count > 0 && !rack.OnTray.Any()))
                throw Broken($"the chef has cooked no {food} in {cooking.Seconds} s.");

            var bookings = cafe.ShelfHall.BookedRequests.Count(booked => booked == food);
            var sorters = cafe.Sorters.Count(sorter => sorter.HasRequest && sorter.RequestedFoodType == food);
            // One booking with one sorter passes, as does none with none; two with two fails.
            if (bookings != sorters || bookings > 1)
                throw Broken($"the {food} shelf has {bookings} bookings, and {sorters} sorters work for it.");
        }
    }
}
