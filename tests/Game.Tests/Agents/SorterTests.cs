/*
 * Checks how sorters carry food from racks to shelves. Activated sorters book a request with the
 * shelves, load at the rack, unload at the shelf and book again; the tests watch the bookings, the
 * stacks and the delivery handlers along the way. The last test runs the whole staff through many
 * interrupted shifts and then demands that everybody still finishes their work.
 */
using Quorvane.AI.State.Worker.Sorter;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

public sealed class SorterTests
{
    [Fact]
    public void A_sorter_serves_the_emptiest_shelf_even_if_it_is_unloaded_before_the_end_of_its_walk()
    {
        using var cafe = new TinyCafe(hired: 1);
        cafe.Stock(FoodType.Cookie, 3);
        cafe.Stock(FoodType.Donut, 1);
        cafe.Crew.ActivateSorters();
        var sorter = cafe.Crew.Sorters[0];
        cafe.Host.Run(2);
        // Cookies stand at 3, donuts at 1 and cheesecake at 0, so cheesecake is booked first. With
        // 4 delivered, donuts are the lowest and come next.
        Assert.Equal([FoodType.Cheesecake], cafe.Shelves.BookedRequests);

        cafe.Host.RunUntil(() => !sorter.HasRequest);
        // The delivery route ends at Z = 0.8, so a sorter beyond 1.5 was unloaded on the way. Its
        // delivery handler must be gone by then.
        Assert.True(sorter.Transform.Position.Z > 1.5f);
        Assert.Equal((4, 0), (cafe.Shelf(FoodType.Cheesecake).OnOffer.Count, sorter.DeliveryHandlerCount));

        cafe.Host.Run(1);
        Assert.Equal([FoodType.Donut], cafe.Shelves.BookedRequests);
    }

    [Fact]
    public void A_sorter_waits_at_an_empty_rack_and_at_a_full_shelf_and_drops_what_does_not_fit()
    {
        using var cafe = new TinyCafe(wanted: 1, hired: 1);
        var sorter = cafe.Crew.Sorters[0];
        cafe.Crew.ActivateSorters();
        // Lets the sorter book cookies while the shelves are still empty; stocked first, the
        // cookie shelf would be the last one to be chosen.
        cafe.Host.RunFrames();
        cafe.Stock(FoodType.Cookie, TinyCafeBuilder.Slots);
        cafe.Take(FoodType.Cookie, TinyCafeBuilder.Slots);
        cafe.Host.Run(20);
        Assert.Equal(typeof(AIWorkerSorterGoToCookingPlaceState), sorter.CurrentStateType);

        // Refills the rack, so the sorter can load his 4 items, but the shelf is still full and he
        // keeps them and his request.
        cafe.Rack(FoodType.Cookie).ResetCookingPlace();
        cafe.Host.Run(20);
        Assert.Equal((true, 4), (sorter.HasRequest, sorter.FoodStack.AvailableStackCount()));

        // The customer takes one item, which makes room for one of the four. The shelf is full
        // again and the other three are dropped.
        cafe.Customers[0].FoodStack.SetFoodStackHoldersLimit(1);
        cafe.Customers[0].GoBuyFood(FoodType.Cookie);
        cafe.Host.RunUntil(() => !sorter.HasRequest);
        Assert.True(sorter.FoodStack.StackIsEmpty() && cafe.Shelf(FoodType.Cookie).IsPlaceFull);
    }

    [Fact]
    public void Upgrades_reach_the_sorters_who_are_hired_later()
    {
        using var cafe = new TinyCafe();
        cafe.Crew.ActivateSorters();
        cafe.Host.Run(1);
        Assert.DoesNotContain(cafe.Crew.Sorters, sorter => sorter.IsRunning);

        // The upgrades come while nobody is hired, so they must be kept for the sorters whom the
        // next activation brings in.
        AIWorkerSorterSettings.ImmutableValue.UpgradeSpeedStageAndSave();
        cafe.Crew.UpdateSortersSpeed();
        cafe.Crew.WorkerSortersUpgradeFoodStackHoldersLimit(2);
        AIWorkerSorterSettings.ImmutableValue.LevelUpToSortersCount();
        cafe.Crew.ActivateSorters();
        cafe.Host.Run(1.1f);
        // Each sorter books a different food, because a shelf that is already booked is passed
        // over.
        Assert.Equal(TinyCafe.Foods, cafe.Crew.Sorters.Select(sorter => sorter.RequestedFoodType));
        Assert.All(cafe.Crew.Sorters, sorter => Assert.Equal(5, sorter.SceneObject.Get<PathAgent>().MaxSpeed));

        cafe.Host.RunUntil(() => cafe.Shelves.Places.All(shelf => shelf.IsPlaceFull), limit: 12);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(50)]
    [InlineData(144)]
    public void A_staffed_cafe_keeps_selling_however_often_it_is_rested(int framesPerSecond)
    {
        using var cafe = new TinyCafe(hired: 3, hasTable: true);
        cafe.Host.FrameSeconds = 1f / framesPerSecond;
        // Seeding with the frame rate makes the shift lengths repeatable for each case.
        var random = new Random(framesPerSecond);
        for (var shift = 0; shift < 40; shift++)
        {
            cafe.Work();
            cafe.Host.Run(random.NextSingle() * 40);
            var line = cafe.Queue.PrioritizedCustomersList;
            // Priorities must run from 0 without gaps or repeats, in the order of the line.
            Assert.Equal(Enumerable.Range(0, cafe.Queue.SentCustomersPriority), line.Select(next => next.SelfPriority));
            // Each booking belongs to one sorter waiting to deliver. A surplus booking would block
            // its shelf for good.
            Assert.Equal(cafe.Shelves.BookedRequests.Count, cafe.Crew.Sorters.Sum(hand => hand.DeliveryHandlerCount));
            cafe.Rest();
            cafe.Host.Run(random.NextSingle());
        }

        // A last shift without interruption: each customer has to start and finish a visit, and
        // each sorter has to get rid of his request, or something from the rested shifts is stuck.
        cafe.Work();
        cafe.Host.Run(120);
        foreach (var customer in cafe.Customers)
        {
            cafe.Host.RunUntil(() => customer.IsRunning);
            cafe.Host.RunUntil(() => !customer.IsRunning, limit: 90);
        }

        foreach (var sorter in cafe.Crew.Sorters)
            cafe.Host.RunUntil(() => !sorter.HasRequest);
    }
}
