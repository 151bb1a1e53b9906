/*
 * Strings the waypoints of customers, sorters, the chef and the player together into whole
 * journeys and checks them against the café's solids and zones. Walk turns a journey into the
 * small steps really covered and fails if a leg has no path; Entered then names the zones that
 * those steps come into. Tests that walk touch Game first, which opens the café whose paths are
 * asked for. Passing an arrival distance to Walk cuts corners as an agent does, while leaving it
 * out follows the waypoints exactly.
 */
using Quorvane.AI;
using Quorvane.Content;
using Quorvane.Main;
using static Quorvane.Content.FloorPlan;

namespace Quorvane.Tests;

/// <summary>The ways that customers and workers take, checked with the real paths against the real zones.</summary>
public sealed class RouteLayoutTests : LayoutTest
{
    /// <summary>
    /// The distance to a footprint is negative inside it, so a stop must lie more than 0.25 m deep:
    /// -0.3 passes, -0.1 does not.
    /// </summary>
    private const float WellInside = -0.25f;

    /// <summary>
    /// Each food paired with each lane, so two foods and three lanes would give six ends.
    /// </summary>
    private static IEnumerable<(FoodType Food, int Lane)> LaneEnds =>
        from food in Foods.Sold from lane in Enumerable.Range(0, Lanes.Count) select (food, lane);

    private static IEnumerable<(FoodType Food, int Sorter)> Errands =>
        from food in Foods.Sold from sorter in Enumerable.Range(0, SorterSpots.Count) select (food, sorter);

    [Fact]
    public void Every_waypoint_can_be_reached_and_lies_well_apart_from_the_one_before()
    {
        // The largest arrival distance of all followers makes the strictest test. With 0.3 m, for
        // example, each leg would have to be longer than 0.6 m; on a shorter one an agent could be
        // done with a waypoint almost as soon as it had turned to it.
        var arrival = Game.FindAll<TargetFollower>().Max(follower => follower.ArrivalDistance);
        var solids = Game.FindAll<Solid>().Where(solid => solid.BlocksPaths).ToList();
        // Customers are covered from the spawn point to each queue slot, then up the queue from
        // the last slot to the register and home, and by way of each table. Errands and the chef's
        // round follow.
        IEnumerable<Vector3[]> journeys =
        [
            .. from end in LaneEnds
               from slot in Enumerable.Range(0, Queue.Count)
               select (Vector3[])[SpawnPoint, .. WayIn, .. Routes.ToShelf(end.Food, end.Lane), .. Join(slot)],
            [.. Enumerable.Range(0, Queue.Count).Reverse().SelectMany(Join), .. Routes.FromRegister, .. WayHome],
            .. Tables.Select((_, table) => (Vector3[])[.. Routes.FromRegister, .. Routes.ToTable(table), .. WayHome]),
            .. Errands.Select(errand => Errand(errand.Sorter, errand.Food)),
            [ChefSendPoint, ChefWorkspace, ChefSendPoint],
        ];

        Assert.All(journeys, journey =>
        {
            Walk(journey);
            Assert.All(
                journey.Zip(journey.Skip(1)),
                leg => Assert.True(Vector3.Distance(leg.First, leg.Second) > 2 * arrival));
            Assert.DoesNotContain(journey, waypoint => solids.Any(solid => Touches(solid, waypoint.OnGround())));
        });
    }

    [Fact]
    public void The_queue_runs_north_from_the_register_and_the_way_out_lies_east_of_the_tables()
    {
        Assert.Equal(Game.FindAll<AICustomer>().Count(), Queue.Count);
        Assert.True(Touches(ZonesOf<CashRegister>()[0], Queue[0].OnGround()));
        Assert.All(Enumerable.Range(1, Queue.Count - 1), slot =>
        {
            // Y grows to the north, so moving up one slot must lower it at every small step. A
            // sidestep with the same Y fails too.
            var stepUp = Walk([Queue[slot], .. Join(slot - 1)]);
            Assert.All(stepUp.Zip(stepUp.Skip(1)), step => Assert.True(step.Second.Y < step.First.Y));
        });
        Assert.All(Tables, table => Assert.True(WayHome[0].X > table.X));
    }

    [Fact]
    public void Nobody_waits_inside_somebody_else()
    {
        List<Vector3> spots =
        [
            .. Queue,
            .. SorterSpots,
            .. Foods.Sold.SelectMany(food => new[] { SorterAtRack(food), SorterAtShelf(food) }),
            .. LaneEnds.Select(end => Routes.ToShelf(end.Food, end.Lane)[^1]),
            .. Foods.Sold.SelectMany(food => new[] { StandAtRack(food), StandAtShelf(food) }),
            ChefSendPoint,
            StandAtRegister,
        ];

        // Each spot finds itself at distance 0, so a single match means that no other spot lies
        // within 0.7 m, the width of two bodies side by side. Two equal spots fail as well.
        Assert.All(spots, spot => Assert.Single(spots, other => Vector3.Distance(spot, other) < 2 * BodyRadius));
    }

    [Fact]
    public void A_sorter_touches_only_the_rack_that_it_was_sent_to_and_stops_well_inside_both_zones()
    {
        var racks = ZonesOf<CookingPlace>();
        var arrival = Game.FindAll<AIWorkerSorter>().First().TargetFollower.ArrivalDistance;
        Assert.All(Errands, errand =>
        {
            var (food, sorter) = errand;
            // Entered gives a name for each time a zone is come into, so this list of one name
            // also rules out brushing the right rack twice.
            Assert.Equal([RackZone(food).SceneObject.Name], Entered(Walk(arrival, Errand(sorter, food)), racks));
            Assert.True(
                RackZone(food).Footprint.DistanceTo(Routes.SorterToRack(sorter, food)[^1].OnGround()) < WellInside);
            Assert.True(ShelfZone(food).Footprint.DistanceTo(Routes.SorterToShelf(food)[^1].OnGround()) < WellInside);
        });
    }

    [Fact]
    public void A_customer_stops_well_inside_its_shelfs_zone_and_enters_no_other_on_its_whole_visit()
    {
        var shelves = ZonesOf<PickupPlace>();
        var arrival = Game.FindAll<AICustomer>().First().TargetFollower.ArrivalDistance;
        Assert.All(LaneEnds, end =>
        {
            var lane = Routes.ToShelf(end.Food, end.Lane);
            Assert.True(ShelfZone(end.Food).Footprint.DistanceTo(lane[^1].OnGround()) < WellInside);
            // Each slot is tried as the one that the customer joins straight from the shelf,
            // because the way there differs with the length of the queue.
            for (var slot = 0; slot < Queue.Count; slot++)
            {
                var visit = Walk(arrival, [.. WayIn, .. lane, .. Join(slot), .. Routes.FromRegister, .. WayHome]);
                Assert.Equal([ShelfZone(end.Food).SceneObject.Name], Entered(visit, shelves));
            }
        });
    }

    [Fact]
    public void Guests_on_their_way_to_a_table_and_home_walk_past_the_takings_by_the_register()
    {
        // Only the takings' zone is handed to Entered, so crossing the zones of tables or the
        // register does not matter here.
        var pile = Game.Get<CashRegister>().MoneyPlace.SceneObject.Get<Zone>();
        Assert.All(Enumerable.Range(0, Tables.Count), table =>
            Assert.Empty(Entered(Walk([.. Routes.FromRegister, .. Routes.ToTable(table), .. WayHome]), [pile])));
    }

    [Fact]
    public void Nobody_steps_on_anything_by_accident_between_rack_shelf_and_register()
    {
        // A food's own pad is gone, and so are the pads before it, by the time that anyone carries that food.
        List<Zone> traps = [.. ZonesOf<Bin>(), .. ZonesOf<OfficeTrigger>(), .. ZonesOf<HouseTrigger>()];
        var pads = Game.Get<ProductActivatorManager>().Pads;
        Assert.All(Foods.Sold, food =>
        {
            // The number of pads up to and including the food's own: a pad at index 3 gives 4, and
            // the pads from index 4 on are still in the way. A food without a pad gives -1 + 1 =
            // 0, so all pads count as traps.
            var bought = pads.ToList().FindIndex(pad => pad.SelfType.ToString() == $"PA_{food}") + 1;
            var offered = pads.Skip(bought).Select(pad => pad.SceneObject.Get<Zone>());
            var round = Walk(PlayerStart, StandAtRack(food), StandAtShelf(food), RegisterPile, StandAtRegister);
            Assert.Empty(Entered(round, [.. traps, .. offered]));
        });
    }

    /// <summary>
    /// Slot 0 is the place at the register and has a route of its own; the other slots share the
    /// queue's.
    /// </summary>
    private static Vector3[] Join(int slot) => slot == 0 ? Routes.ToRegister : Routes.ToQueueSlot(slot);

    /// <summary>From being hired, through one delivery, back to waiting.</summary>
    private static Vector3[] Errand(int sorter, FoodType food) =>
    [
        Routes.SorterStart(sorter),
        .. Routes.SorterToSpot(sorter),
        .. Routes.SorterToRack(sorter, food),
        .. Routes.SorterToShelf(food),
        .. Routes.SorterToSpot(sorter),
    ];
}
