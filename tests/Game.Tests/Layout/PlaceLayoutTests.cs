/*
 * Floods the floor of a running café with grid points and measures it against zones, solids, the
 * camera and the carriers' slots. Tests that need a certain stage call Open, which disposes of the
 * game before it; the others use Game, which opens the café with the full count of pads on first
 * use. Reachable is the shared tool: it lists the points where a player's body fits and can walk
 * to from the start, judging by the solids that run at that moment. It has to be called again
 * after anything has come up.
 */
using Quorvane.AI;
using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

/// <summary>Where the player can go and what is seen from there, and whether everything is large enough.</summary>
public sealed class PlaceLayoutTests : LayoutTest
{
    /// <summary>
    /// The step of the grid that Reachable walks, in metres. Even a thin wall keeps the middle of a
    /// body out of a band 0.7 m wide (twice BodyRadius), so a step of 0.2 m cannot jump it. A grid
    /// point lies at most about 0.14 m from any spot, which is why the pad test can ask for one
    /// nearer than a cell.
    /// </summary>
    private const float Cell = 0.2f;

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void The_player_starts_in_no_zone_reaches_every_one_and_cannot_leave_the_world(int pads)
    {
        var zones = Open(pads).FindAll<Zone>().Where(zone => zone.IsRunning).ToList();
        var floor = Reachable();

        Assert.DoesNotContain(zones, zone => Touches(zone, FloorPlan.PlayerStart.OnGround()));
        Assert.All(zones, zone => Assert.True(floor.Any(point => Touches(zone, point)), zone.SceneObject.Name));
        // The flood keeps the first outside point that it comes to, so a gap in the walls shows up
        // here as a point of the list.
        Assert.DoesNotContain(floor, IsOutsideTheWorld);
    }

    /// <summary>
    /// One stage more than there are pads, because the café with nothing paid and the café with
    /// everything paid both count.
    /// </summary>
    public static TheoryData<int> Stages => [.. Enumerable.Range(0, Cafe.PadOrder.Count + 1)];

    /// <summary>
    /// Wherever the player can stand, at every stage, at most one place acts: a player between two racks would
    /// otherwise take from both. A table's tips are the table's own, and the register's takings the register's; a
    /// door only swings, and a pad or an arrow is no place.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void Nowhere_that_the_player_stands_is_in_reach_of_two_places(int pads)
    {
        // Finer than Cell, as two zones may overlap in a strip that steps of 0.2 m would miss.
        const float Fine = 0.05f;
        var game = Open(pads);
        var solids = game.FindAll<Solid>().Where(solid => solid.IsRunning).ToList();
        // Zones are grouped into places by their owner. One whose parent is a table or the
        // register counts as part of that parent, so its overlap with a sibling is no conflict;
        // any other zone is a place of its own. Comparing with true keeps the zones that have no
        // parent.
        var places = game.FindAll<Zone>()
            .Where(zone => zone.IsRunning && !zone.TryGet(out OfficeDoor? _) && !zone.TryGet(out ProductActivator? _)
                && zone.Transform.Parent?.SceneObject.TryGet(out StartGameArrowPrompts? _) != true)
            .GroupBy(zone => zone.Transform.Parent?.SceneObject is { } owner
                && (owner.TryGet(out EatingPlace? _) || owner.TryGet(out CashRegister? _))
                    ? owner
                    : zone.SceneObject)
            .ToList();
        var both = new Dictionary<string, Vector2>();
        var world = Rect.Between(FloorPlan.Building.Min, new(FloorPlan.House.Max.X, FloorPlan.Building.Max.Y));
        for (var x = world.X; x <= world.Max.X; x += Fine)
        {
            for (var y = world.Y; y <= world.Max.Y; y += Fine)
            {
                var point = new Vector2(x, y);
                var near = places.Where(place => place.Any(zone => Touches(zone, point))).ToList();
                // A point where the body would touch a running solid is skipped, since nobody can
                // stand there. TryAdd keeps the first point found for each combination of places,
                // so that a wide overlap gives one line in the message instead of hundreds.
                if (near.Count > 1 && !solids.Exists(solid => Touches(solid, point)))
                    both.TryAdd(string.Join(" and ", near.Select(place => place.Key.Name)), point);
            }
        }

        Assert.True(both.Count == 0, string.Join("\n", both.Select(pair => $"{pair.Key}, first at {pair.Value}")));
    }

    [Fact]
    public void Each_pad_can_be_reached_and_leaves_the_player_free_and_out_of_any_office()
    {
        // One game runs through the whole loop, so each pad is tested in the café that the pads
        // before it have left behind. The order of Pads matters for that reason.
        var game = Open(0);
        foreach (var pad in game.Get<ProductActivatorManager>().Pads)
        {
            game.Host.Run(1);
            Assert.Contains(Reachable(), point => Vector2.Distance(point, pad.Transform.Position.OnGround()) < Cell);

            game.Money = ProductActivatorSettings.ImmutableValue.GetProductActivatorPrice(pad.SelfType);
            game.Player.Transform.Position = pad.Transform.Position;
            game.Host.RunUntil(() => !pad.IsRunning);
            game.Host.Run(1);
            game.RunUntil<PlayShopGameState>();

            // The flood begins at PlayerStart and not at the player, so a point close to the
            // player proves that what came up has not shut them in. The limit is 0.4 m here, which
            // leaves room for the nearest grid points to be blocked by something new.
            Assert.Contains(
                Reachable(),
                point => Vector2.Distance(point, game.Player.Transform.Position.OnGround()) < 2 * Cell);
            game.Player.Transform.Position = FloorPlan.PlayerStart;
        }
    }

    [Fact]
    public void Only_the_arrow_that_shows_has_a_zone_and_it_is_its_stations_zone()
    {
        var arrows = Open(0).Get<StartGameArrowPrompts>().SceneObject;
        foreach (var food in Foods.Sold.Take(2))
        {
            Follow(RackZone(food), FloorPlan.StandAtRack(food));
            Follow(ShelfZone(food), FloorPlan.StandAtShelf(food));
        }

        Assert.True(GameSettings.ImmutableValue.HasTutorialPassed);

        // Checks that exactly one arrow zone runs and that it matches the station, then puts the
        // player there so that the prompts move on. Each call relies on the one before, so the
        // order of rack and shelf, food by food, is part of the test.
        void Follow(Zone station, Vector3 stand)
        {
            Assert.Equal(station.Footprint, Assert.Single(arrows.FindAll<Zone>(), zone => zone.IsRunning).Footprint);
            Game.Player.Transform.Position = stand;
            Game.Host.Run(0.1f);
        }
    }

    [Fact]
    public void What_vanishes_while_the_player_is_in_the_house_is_out_of_view_from_its_door()
    {
        Component[] vanishing = [Game.Get<Kitchen>(), Game.Get<CashRegister>(), Game.Get<OfficeHall>()];
        Game.Player.Transform.Position = FloorPlan.Entrance;
        Game.Host.Run(1);
        Game.Steer(Vector2.UnitX);
        Game.RunUntil<PlayHouseGameState>();

        var (camera, window) = (App.Stage.Camera, Rect.Between(Vector2.Zero, App.Display.Size));
        // Every vertex is taken from the mesh's own space into the world by its renderer's pose;
        // renderers without a mesh add nothing. A point for which ToScreen gives null counts as
        // out of view.
        var points =
            from renderer in vanishing.SelectMany(part => part.SceneObject.FindAll<MeshRenderer>())
            from vertex in renderer.Holder.Mesh?.Vertices.ToArray() ?? []
            select renderer.Transform.Pose.Apply(vertex.Position);
        Assert.NotNull(camera);
        Assert.DoesNotContain(points, point => camera.ToScreen(point) is { } seen && window.Contains(seen));
        Assert.All(
            Game.FindAll<Component>().Where(part => part is CookingPlace or AIWorkerChef),
            part => Assert.False(part.IsRunning));
    }

    [Fact]
    public void The_tray_and_every_stack_have_room_for_the_most_that_they_can_be_given()
    {
        // The slots of all racks are added up, so the tray must have room for the food of every
        // rack at once.
        var rackSlots = Game.FindAll<CookingPlace>().Sum(rack => rack.SceneObject.FindAll<Food>().Count());
        Assert.True(People.ChefTraySlots.Count >= rackSlots);

        var (player, sorters) = (PlayerSettings.ImmutableValue, AIWorkerSorterSettings.ImmutableValue);
        // The stages of both limits are added together, and the current limits are read only after
        // this, so that the checks below see them at the new progress.
        Game.WithProgress(pads: 0, stages: player.StackLimitStagesCount + sorters.StackLimitStagesCount);
        // The wish is random, so 200 draws stand for its range. Each must be at least 1 and at
        // most the customer's number of slots.
        var wishes = Enumerable.Range(0, 200).Select(
            _ => AICustomerSettings.ImmutableValue.FoodStackRandomLimitNumber()).ToList();
        Assert.True(SlotsOf(Game.Player) >= player.CurrentStackLimit);
        Assert.True(Game.FindAll<AIWorkerSorter>().Count() >= sorters.CurrentSortersCount);
        Assert.All(Game.FindAll<AIWorkerSorter>(), sorter => Assert.True(SlotsOf(sorter) >= sorters.CurrentStackLimit));
        Assert.All(
            Game.FindAll<AICustomer>(),
            customer => Assert.All(wishes, wish => Assert.InRange(wish, 1, SlotsOf(customer))));

        static int SlotsOf(Component carrier) => carrier.SceneObject.FindAll<FoodStackHolder>().Count();
    }

    [Fact]
    public void The_registers_pile_holds_two_busy_minutes_in_which_everyone_finds_their_way()
    {
        var game = Open(Cafe.PadOrder.Count, stages: 3);
        var pile = game.Get<CashRegister>().MoneyPlace;
        // The first minute lets the café fill and is left out of the count; the 120 seconds after
        // it are the two busy minutes. The lower bound of 20 bales keeps an idle café from
        // passing.
        game.Host.Run(60);
        var before = pile.PaidBales;
        game.Host.Run(120);

        Assert.InRange(pile.PaidBales - before, 20, pile.Capacity);
        Assert.Empty(game.Host.Log.Errors);
        Assert.DoesNotContain(game.Host.Log.Warnings, warning => warning.Contains("has no way"));
    }

    private static bool IsOutsideTheWorld(Vector2 point) =>
        !FloorPlan.Building.Contains(point) && !FloorPlan.Yard.Contains(point) && !FloorPlan.House.Contains(point);

    /// <summary>
    /// Every point of a fine grid that the player can walk to from the start, up to the first one outside.
    /// </summary>
    private List<Vector2> Reachable()
    {
        // A breadth-first flood in which the list is also the queue: cells are added behind the
        // index while the loop runs. Cells are kept as whole numbers, so that the set recognises
        // them exactly, and are scaled only on use: cell (3, -2) is the point (0.6, -0.4).
        var solids = Game.FindAll<Solid>().Where(solid => solid.IsRunning).ToList();
        List<Vector2> cells = [Vector2.Round(FloorPlan.PlayerStart.OnGround() / Cell)];
        var seen = cells.ToHashSet();
        // Stopping at the first outside cell keeps the flood from spreading without end over open
        // ground.
        for (var i = 0; i < cells.Count && !IsOutsideTheWorld(cells[i] * Cell); i++)
        {
            foreach (var step in (Vector2[])[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
            {
                var next = cells[i] + step;
                // Adding to the set comes first, so a blocked cell is measured against the solids
                // just once.
                if (seen.Add(next) && !solids.Any(solid => Touches(solid, next * Cell)))
                    cells.Add(next);
            }
        }

        return [.. cells.Select(cell => cell * Cell)];
    }
}
