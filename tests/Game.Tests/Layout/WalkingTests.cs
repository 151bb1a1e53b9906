using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.UI.Widget;

namespace Quorvane.Tests;

/// <summary>
/// How the player, steered as a person steers, gets along the café's solids and through its doorways.
/// </summary>
public sealed class WalkingTests : LayoutTest
{
    /// <summary>How far a push of a second may lead.</summary>
    private const float Reach = 4;

    /// <summary>Degrees off straight.</summary>
    private static readonly float[] Approaches = [-45, -30, -15, 0, 15, 30, 45];

    [Fact]
    public void A_diagonal_push_slides_along_every_side_of_every_solid()
    {
        var game = Open(Cafe.PadOrder.Count);
        var solids = game.FindAll<Solid>().Where(solid => solid.IsRunning).ToList();
        var rooms = RoomZones(game);
        var (sides, stuck) = (0, new List<string>());

        foreach (var solid in solids)
        {
            var footprint = solid.Footprint;
            var along = new Vector2(-footprint.Across.Y, footprint.Across.X);
            foreach (var (outwards, reach) in (IEnumerable<(Vector2, float)>)[
                (footprint.Across, footprint.HalfSize.X), (-footprint.Across, footprint.HalfSize.X),
                (along, footprint.HalfSize.Y), (-along, footprint.HalfSize.Y)])
            {
                var start = footprint.Center + outwards * (reach + footprint.Radius + BodyRadius + 0.03f);
                if (solids.Exists(other => other.Footprint.DistanceTo(start) < BodyRadius))
                    continue;

                foreach (var turn in (float[])[-45, -30, 30, 45])
                {
                    var push = Turned(-outwards, turn);
                    var way = Vector2.Normalize(push + outwards * Vector2.Dot(-push, outwards));
                    if (rooms.Exists(zone => zone.Footprint.DistanceTo(start) < Reach + BodyRadius))
                        continue;

                    // Where it comes to rest by the side, or by the seam at its end, something must stand in the way.
                    sides++;
                    var trail = Push(start, push, seconds: 1);
                    var ahead = trail[^1] + way * 0.3f + outwards * 0.05f;
                    if (Vector2.Distance(trail[^1], trail[^10]) < 0.05f
                        && footprint.DistanceTo(trail[^1]) < BodyRadius + 0.1f
                        && !solids.Exists(other => other.Footprint.DistanceTo(ahead) < BodyRadius))
                    {
                        var name = solid.Transform.Parent?.SceneObject.Name;
                        stuck.Add($"{name} from {start}, pushed {push}: {trail[^1]}");
                    }
                }
            }
        }

        Assert.True(sides > 150, $"Only {sides} sides were tried.");
        Assert.True(stuck.Count == 0, string.Join("\n", stuck));
    }

    [Fact]
    public void Every_doorway_is_walked_through_from_any_approach_within_45_degrees_of_straight()
    {
        var game = Open(Cafe.PadOrder.Count);
        var solids = game.FindAll<Solid>().Where(solid => solid.IsRunning).ToList();
        var offices = game.FindAll<OfficeDoor>().Select(door => door.Transform.Position.OnGround()).ToList();
        var rooms = RoomZones(game);
        (Vector2 Middle, Vector2 Inwards, float Depth)[] doorways =
        [
            .. offices.Select(door => (door, -Vector2.UnitX, 0.2f)),
            (FloorPlan.Entrance.OnGround(), -Vector2.UnitX, FloorPlan.WallThickness),
            (FloorPlan.Exit.OnGround(), -Vector2.UnitX, FloorPlan.WallThickness),
            (FloorPlan.HouseDoor.OnGround() + Vector2.UnitX * (FloorPlan.WallThickness / 2), Vector2.UnitX,
                FloorPlan.WallThickness),
        ];
        Assert.Equal(2, offices.Count);
        var (tried, stuck) = (0, new List<string>());

        foreach (var (middle, inwards, depth) in doorways)
        {
            foreach (var way in (Vector2[])[inwards, -inwards])
            {
                foreach (var (approach, aim) in from approach in Approaches
                                                from aim in (float[])[-0.2f, 0, 0.2f]
                                                select (approach, aim))
                {
                    // From well before the doorway, or from between it and an office's rug.
                    var heading = Turned(way, approach);
                    var target = middle + new Vector2(-way.Y, way.X) * aim;
                    var starts = (from before in (float[])[1.3f, 0.75f, 0.5f]
                                  select target - heading * (before / MathF.Cos(float.DegreesToRadians(approach))))
                        .Where(IsFree).ToList();
                    if (starts.Count == 0)
                        continue;

                    tried++;
                    var end = Push(starts[0], heading, seconds: 2, until: place =>
                        Vector2.Dot(place - middle, way) > depth / 2 + BodyRadius + 0.1f)[^1];
                    // A room's zone, which takes the player out of play, lies past its doorway.
                    if (Vector2.Dot(end - middle, way) <= depth / 2 + BodyRadius + 0.1f
                        && !rooms.Exists(zone => Touches(zone, end)))
                        stuck.Add($"through {middle} towards {way} at {approach} degrees, aimed {aim} aside: {end}");
                }
            }
        }

        Assert.True(tried > doorways.Length * 2 * 15, $"Only {tried} approaches were tried.");
        Assert.True(stuck.Count == 0, string.Join("\n", stuck));

        bool IsFree(Vector2 start) =>
            !solids.Exists(solid => solid.Footprint.DistanceTo(start) < BodyRadius + 0.05f)
            && !rooms.Exists(zone => Touches(zone, start));
    }

    /// <summary>
    /// A player who leaves the staff room for the register aims the drag at it, though never quite: however far off,
    /// up to 45 degrees either way, the counter turns them aside rather than holding them. One who drags straight
    /// down passes its end.
    /// </summary>
    [Fact]
    public void From_the_staff_room_the_register_is_reached_however_the_drag_is_aimed()
    {
        const float Beside = 1;
        var game = Open(Cafe.PadOrder.Count);
        var player = game.Player.Transform;
        var (start, mark) = (Outside(FloorPlan.HiringRoom), FloorPlan.StandAtRegister.OnGround());
        var stuck = new List<string>();
        for (var bias = -45f; bias <= 45; bias += 5)
        {
            player.Position = new Vector3(100, 0, 100);
            game.Host.RunFrames();
            player.Position = start.AtHeight(0);
            game.Host.RunFrames();

            var time = 0f;
            for (; time < 10 && Vector2.Distance(player.Position.OnGround(), mark) > Beside; time += Clock.FixedStep)
            {
                game.Steer(Turned(Vector2.Normalize(mark - player.Position.OnGround()), bias));
                game.Host.Run(Clock.FixedStep);
            }

            game.LetGo();
            if (time >= 10)
                stuck.Add($"aimed {bias} degrees off: held at {player.Position.OnGround()}");
        }

        // Or goes straight down, past the counter's end, towards the upgrade room.
        player.Position = new Vector3(100, 0, 100);
        game.Host.RunFrames();
        player.Position = start.AtHeight(0);
        game.Host.RunFrames();
        for (var time = 0f; time < 3; time += Clock.FixedStep)
        {
            game.Steer(-Vector2.UnitY);
            game.Host.Run(Clock.FixedStep);
        }

        game.LetGo();
        if (player.Position.Z > FloorPlan.RegisterCounter.Y)
            stuck.Add($"straight down: held at {player.Position.OnGround()}");
        Assert.True(stuck.Count == 0, string.Join("\n", stuck));

        static Vector2 Outside(Rect room) => FloorPlan.DoorOf(room).OnGround() + Vector2.UnitX * 0.7f;
    }

    /// <summary>The zones that take the player out of play.</summary>
    private static List<Zone> RoomZones(RunningGame game) =>
    [
        .. game.FindAll<OfficeTrigger>().Select(owner => owner.SceneObject.Get<Zone>()),
        .. game.FindAll<HouseTrigger>().Select(owner => owner.SceneObject.Get<Zone>()),
    ];

    private static Vector2 Turned(Vector2 direction, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
    }

    /// <summary>
    /// Puts the player down at a place, facing the way, and holds the joystick that way for some seconds or until
    /// the player is where it should be. Gives where it was at each step.
    /// </summary>
    private List<Vector2> Push(Vector2 start, Vector2 direction, float seconds, Func<Vector2, bool>? until = null)
    {
        var player = Game.Player.Transform;

        // Far enough for a jump, which is not swept through what lies between.
        player.Position = new Vector3(100, 0, 100);
        Game.Host.RunFrames();
        player.Position = start.AtHeight(0);
        player.Rotation = Rotations.Facing(direction.AtHeight(0));
        Game.Host.RunFrames();

        List<Vector2> trail = [start];
        for (var time = 0f;
             time < seconds && until?.Invoke(trail[^1]) != true && Game.IsIn<PlayShopGameState>();
             time += Clock.FixedStep)
        {
            Game.Steer(direction);
            Game.Host.Run(Clock.FixedStep);
            trail.Add(player.Position.OnGround());
        }

        Game.LetGo();
        if (!Game.IsIn<PlayShopGameState>())
        {
            // An office opens its panel, which is closed as a player closes it.
            Game.Host.Run(1);
            if (Game.IsIn<HRState>())
                Game.Tap<HRWidget>("Close");
            else if (Game.IsIn<UpgradeState>())
                Game.Tap<UpgradeWidget>("Close");
            player.Position = FloorPlan.PlayerStart;
            Game.RunUntil<PlayShopGameState>();
        }

        return trail;
    }
}
