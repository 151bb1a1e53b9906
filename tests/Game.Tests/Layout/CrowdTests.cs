using Quorvane.AI;
using Quorvane.Content;
using Quorvane.Main;

namespace Quorvane.Tests;

/// <summary>What is seen of the people in a working café.</summary>
public sealed class CrowdTests : LayoutTest
{
    [Fact]
    public void People_step_around_each_other_and_the_player_and_never_into_the_furniture()
    {
        const float Overlap = 0.5f;
        var game = Open(Cafe.PadOrder.Count, stages: 3);
        var figures = game.FindAll<Animator>().Where(animator => animator.TryGet(out BlobShadow? _)).ToList();
        var counters = game.FindAll<PickupPlace>().SelectMany(shelf => shelf.SceneObject.FindAll<Solid>()).ToList();
        var overlapped = 0f;

        for (var seconds = 0f; seconds < 120; seconds += game.Host.FrameSeconds)
        {
            game.Host.RunFrames();
            var places = figures
                .Where(figure => figure.IsRunning)
                .Select(figure => figure.Transform.Position.OnGround())
                .Where(place => !FloorPlan.Station.Contains(place))
                .ToList();
            if (places.Exists(place => places.Count(other => Vector2.Distance(place, other) < Overlap) > 1))
                overlapped += game.Host.FrameSeconds;
            Assert.DoesNotContain(places, place => counters.Exists(shelf => shelf.Footprint.DistanceTo(place) < 0.2f));
        }

        Assert.InRange(overlapped, 0, 1);
    }

    [Fact]
    public void Customers_step_round_the_player_who_stands_where_they_take_their_food()
    {
        var game = Open(Cafe.PadOrder.Count, stages: 3);
        var spot = FloorPlan.LaneEnd(FoodType.Cookie, lane: 0).OnGround();
        var figures = game.FindAll<AICustomer>().Select(customer => customer.SceneObject.FindAll<Animator>().First());
        var nearest = float.PositiveInfinity;

        // By way of the street, so that the jump is not swept through the shelves.
        game.Player.Transform.Position = FloorPlan.SpawnPoint;
        game.Host.RunFrames();
        game.Player.Transform.Position = spot.AtHeight(0);

        for (var seconds = 0f; seconds < 60; seconds += game.Host.FrameSeconds)
        {
            game.Host.RunFrames();
            foreach (var figure in figures.Where(figure => figure.IsRunning))
                nearest = MathF.Min(nearest, Vector2.Distance(figure.Transform.DrawnPose.Position.OnGround(), spot));
        }

        Assert.Equal(spot, game.Player.Transform.Position.OnGround());
        Assert.InRange(nearest, 0.55f, 1);
    }

    /// <summary>
    /// Guests who walk down the exit aisle past a player who stands in it keep farther from the player than they
    /// keep from each other: on average 0.8 m at the nearest, where the room that they give each other would bring
    /// them to 0.75 m.
    /// </summary>
    [Fact]
    public void Guests_give_the_player_who_stands_in_the_exit_aisle_more_room_than_each_other()
    {
        var passes = ((float[])[2.2f, 4.4f, 5.2f])
            .SelectMany(x => NearestPasses(new Vector2(x, FloorPlan.ExitAisle)))
            .Where(closest => closest < 1.2f)
            .ToList();

        Assert.True(passes.Count >= 30, $"Only {passes.Count} guests passed.");
        Assert.InRange(passes.Average(), 0.775f, 1.2f);
    }

    /// <summary>
    /// A player who stands on the way in, where every guest's path runs through the player's spot and the aisle
    /// leaves about half a metre beside the player: each guest goes round on the wider side, as near the edge of the
    /// floor as it can, and none walks through the player.
    /// </summary>
    [Fact]
    public void Guests_go_round_the_player_who_stands_on_their_way_in_and_never_through()
    {
        var passes = NearestPasses(new Vector2(5, FloorPlan.Entrance.Z));

        Assert.True(passes.Count >= 10, $"Only {passes.Count} guests passed.");
        Assert.InRange(passes.Min(), 0.35f, 1.5f);
    }

    /// <summary>
    /// How near each guest came to a player who stood still on a spot for a minute, once the guest had passed.
    /// </summary>
    private List<float> NearestPasses(Vector2 spot)
    {
        var game = Open(Cafe.PadOrder.Count, stages: 3);
        var figures = game.FindAll<AICustomer>().ToDictionary(
            customer => customer, customer => customer.SceneObject.FindAll<Animator>().First());
        game.Player.Transform.Position = FloorPlan.SpawnPoint;
        game.Host.RunFrames();
        game.Player.Transform.Position = spot.AtHeight(0);

        var (passes, nearest) = (new List<float>(), new Dictionary<AICustomer, float>());
        for (var seconds = 0f; seconds < 60; seconds += game.Host.FrameSeconds)
        {
            game.Host.RunFrames();
            foreach (var (customer, figure) in figures.Where(pair => pair.Value.IsRunning))
            {
                var apart = Vector2.Distance(figure.Transform.DrawnPose.Position.OnGround(), spot);
                if (apart < 1.5f)
                    nearest[customer] = MathF.Min(nearest.GetValueOrDefault(customer, apart), apart);
                else if (nearest.Remove(customer, out var closest))
                    passes.Add(closest);
            }
        }

        Assert.Equal(spot, game.Player.Transform.Position.OnGround());
        return passes;
    }

    [Fact]
    public void The_call_for_a_cashier_is_in_view_from_the_kitchen_and_stands_by_the_mark_from_nearby()
    {
        var prompt = Open(0).Get<CashRegister>().SceneObject.FindAll<SpriteRenderer>().Single().Transform;

        Stand(FloorPlan.StandAtRack(FoodType.Cheesecake));
        Assert.True(App.Stage.Camera?.ToScreen(prompt.Position) is { } seen
            && Rect.Between(Vector2.Zero, App.Display.Size).Contains(seen));

        Stand(FloorPlan.RegisterPile);
        // Beside the mark rather than over it, where it would cover the face of a player on the way there.
        Assert.InRange(Vector2.Distance(prompt.Position.OnGround(), FloorPlan.StandAtRegister.OnGround()), 0.5f, 1.2f);

        void Stand(Vector3 place)
        {
            Game.Player.Transform.Position = place;
            Game.Host.Run(2);
        }
    }
}
