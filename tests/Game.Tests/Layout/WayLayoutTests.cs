using Quorvane.Content;
using Quorvane.Main;
using static Quorvane.Content.FloorPlan;
using static Quorvane.Main.ProductActivatorType;

namespace Quorvane.Tests;

/// <summary>
/// At every stage of the café, the ways that the player walks from one place to the next are short. The queue, the
/// cashier and the sorters keep out of the round from rack to shelf to register, pile and bin, and make no other way
/// much longer.
/// </summary>
public sealed class WayLayoutTests : LayoutTest
{
    private const float Cell = 0.1f;

    /// <summary>
    /// How much longer than the straight line a way may be, for going round the furniture. The longest, from the pie
    /// shelf round the shelves' ends and the queue's tail to the register's pile, is 1.34 times its line.
    /// </summary>
    private const float Roundabout = 1.4f;

    /// <summary>
    /// How many metres the people who stand about may add to the way to an office or its pad. The offices lie behind
    /// the queue, and the way to them steps round its head: by 1.75 m to the staff room's pad, while the queue
    /// stands between it and the shelves. Nobody stands in any other way.
    /// </summary>
    private const float Crowding = 1.8f;

    /// <summary>What the grid's steps may add to a way that nobody stands in.</summary>
    private const float Rounding = 0.05f;

    /// <summary>How near its ends a way may pass furniture, for the places to stand lie against counters.</summary>
    private const float Approach = 1.2f;

    private static readonly Rect World = Rect.Between(Building.Min, new(House.Max.X, Building.Max.Y));

    public static TheoryData<int> Stages => [.. Enumerable.Range(0, Cafe.PadOrder.Count + 1)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_way_is_short_and_nobody_who_stands_in_the_cafe_stands_in_it(int pads)
    {
        var game = Open(pads);
        var bought = Cafe.PadOrder.Take(pads).ToHashSet();
        var furniture = Furniture(game);
        var foods = Foods.Sold.Where(food => food is FoodType.Cookie or FoodType.Cheesecake
            || bought.Contains(Enum.Parse<ProductActivatorType>($"PA_{food}")));
        var (hasCashier, hasSorters) = (bought.Contains(PA_Cashier), bought.Contains(PA_HR));
        var start = StandAtShelf(FoodType.Cookie);

        // The round that the player walks over and over keeps clear of everyone. The ways to a pad, an office or
        // the house may step round the head of the queue.
        List<(string Name, Vector3 From, Vector3 To)> round =
        [
            .. foods.SelectMany(food => new[]
            {
                ($"{food} rack to shelf", StandAtRack(food), StandAtShelf(food)),
                ($"{food} shelf to pile", StandAtShelf(food), RegisterPile),
            }),
            .. hasCashier
                ? []
                : foods.Select(food => ($"{food} shelf to register", StandAtShelf(food), StandAtRegister)),
            .. hasCashier ? [] : new[] { ("register to pile", StandAtRegister, RegisterPile) },
            ("pile to bin", RegisterPile, FloorPlan.Bin),
        ];
        List<(string Name, Vector3 From, Vector3 To)> ways =
        [
            .. round,
            .. game.Get<ProductActivatorManager>().Pads.Where(pad => pad.IsRunning)
                .Select(pad => ($"shelf to {pad.SelfType} pad", start, pad.Transform.Position)),
            .. OfficeWay(PA_HR, "staff room", HiringRoom),
            .. OfficeWay(PA_Upgrade, "upgrade room", UpgradeRoom),
            ("shelf to house", start, HouseDoor + Vector3.UnitX),
        ];

        // A pad is reached as soon as the player stands on it.
        var padAreas = game.Get<ProductActivatorManager>().Pads.Where(pad => pad.IsRunning)
            .ToDictionary(pad => $"shelf to {pad.SelfType} pad", PadArea);

        IEnumerable<(string, Vector3, Vector3)> OfficeWay(ProductActivatorType pad, string name, Rect room) =>
            bought.Contains(pad) ? [($"shelf to {name}", start, DoorOf(room) + Vector3.UnitX)] : [];

        Assert.All(ways, way =>
        {
            // A sorter's stops lie beside the player's marks, and it stands there only while it serves that place.
            var (from, to) = (way.From.OnGround(), way.To.OnGround());
            List<Vector2> people =
            [
                .. Queue.Select(slot => slot.OnGround()),
                .. hasCashier ? [StandAtRegister.OnGround()] : Array.Empty<Vector2>(),
                .. hasSorters ? SorterSpots.Select(spot => spot.OnGround()) : [],
                .. hasSorters
                    ? foods.SelectMany(food => new[] { SorterAtRack(food), SorterAtShelf(food) })
                        .Select(stop => stop.OnGround())
                        .Where(stop => new[] { from, to }.Any(end => Vector2.Distance(stop, end) < 1))
                    : [],
            ];
            Assert.DoesNotContain(people, person => Vector2.Distance(person, from) < 2 * BodyRadius);
            Assert.DoesNotContain(people, person => Vector2.Distance(person, to) < 2 * BodyRadius);

            var end = padAreas.TryGetValue(way.Name, out var pad) ? pad : Rect.Between(to, to);
            var (open, path) = Shortest(furniture, from, end, []);
            var (crowded, _) = Shortest(furniture, from, end, people);
            Assert.True(open < Roundabout * Vector2.Distance(from, to), $"The way {way.Name} is {open:0.0} m long.");
            var crowding = way.Name.Contains("room", StringComparison.Ordinal)
                || way.Name.Contains($"{PA_HR}", StringComparison.Ordinal)
                || way.Name.Contains($"{PA_Upgrade}", StringComparison.Ordinal) ? Crowding : Rounding;
            Assert.True(
                crowded < open + crowding,
                $"People make the way {way.Name} {crowded:0.00} m, not {open:0.00}.");
            if (round.Contains(way))
            {
                Assert.DoesNotContain(
                    people,
                    person => path.Any(step => Vector2.Distance(step, person) < 2 * BodyRadius));
            }
        });
    }

    /// <summary>
    /// Which cells of the world the player's body cannot stand in, among the furniture of this stage.
    /// </summary>
    private static bool[,] Furniture(RunningGame game)
    {
        var solids = game.FindAll<Solid>().Where(solid => solid.IsRunning).ToList();
        var blocked = new bool[(int)(World.Width / Cell) + 1, (int)(World.Height / Cell) + 1];
        for (var x = 0; x < blocked.GetLength(0); x++)
        {
            for (var y = 0; y < blocked.GetLength(1); y++)
                blocked[x, y] = solids.Any(solid => Touches(solid, World.Min + new Vector2(x, y) * Cell));
        }

        return blocked;
    }

    /// <summary>
    /// The shortest way on a fine grid that keeps clear of the furniture and of people, and its length.
    /// </summary>
    private static (float Length, List<Vector2> Path) Shortest(
        bool[,] furniture, Vector2 from, Rect end, List<Vector2> people)
    {
        var (origin, to) = (Vector2.Round((from - World.Min) / Cell), end.Center);
        var distances = new Dictionary<Vector2, float> { [origin] = 0 };
        var cameFrom = new Dictionary<Vector2, Vector2>();
        var queue = new PriorityQueue<Vector2, float>();
        queue.Enqueue(origin, 0);
        while (queue.TryDequeue(out var cell, out _))
        {
            if (Away(end, World.Min + cell * Cell) < Cell)
            {
                List<Vector2> path = [];
                for (var step = cell; step != origin; step = cameFrom[step])
                    path.Add(World.Min + step * Cell);
                return (distances[cell], path);
            }

            for (var dx = -1; dx <= 1; dx++)
            {
                for (var dy = -1; dy <= 1; dy++)
                {
                    var next = cell + new Vector2(dx, dy);
                    var length = distances[cell] + new Vector2(dx, dy).Length() * Cell;
                    if (length >= distances.GetValueOrDefault(next, float.MaxValue) || !IsFree(next))
                        continue;

                    distances[next] = length;
                    cameFrom[next] = cell;
                    queue.Enqueue(next, length + Away(end, World.Min + next * Cell));
                }
            }
        }

        Assert.Fail($"No way from {from} to {end}.");
        return default;

        bool IsFree(Vector2 cell)
        {
            var point = World.Min + cell * Cell;
            return World.Contains(point)
                && (!furniture[(int)cell.X, (int)cell.Y] || Vector2.Distance(point, from) < Approach
                    || Vector2.Distance(point, to) < Approach)
                && !people.Any(person => Vector2.Distance(person, point) < 2 * BodyRadius);
        }
    }

    private static float Away(Rect area, Vector2 point) =>
        Vector2.Max(Vector2.Max(area.Min - point, point - area.Max), Vector2.Zero).Length();
}
