using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;

namespace Quorvane.Tests;

/// <summary>
/// A mark on the floor is a promise: a player who walks up to one and stops with a foot on its edge is served there,
/// and so is one who stops half a metre short of it on the camera's side, whose figure hides it. Each mark names the
/// sides from which it can be walked up to; furniture and walls close the others.
/// </summary>
public sealed class MarkTests : LayoutTest
{
    /// <summary>How far the avatar's shoes reach from the middle of its body.</summary>
    private const float Feet = 0.15f;

    private const float RunUp = 0.7f;

    /// <summary>How far short of a mark, on the camera's side, a player's figure hides it.</summary>
    private const float Hidden = 0.5f;

    /// <summary>The shares of its size by which a pad's drawn corners are rounded and its ground is inset.</summary>
    private const float PadRounding = 0.13f * (1 - 0.70710677f) + 0.04f;

    private static readonly (char Name, Vector2 Side)[] Sides =
        [('N', Vector2.UnitY), ('S', -Vector2.UnitY), ('E', Vector2.UnitX), ('W', -Vector2.UnitX)];

    /// <summary>
    /// Each mark, and the sides (north, south, east, west) from which a player who walks towards it is served. A rack
    /// stands north of its mark, a table's pad lies in the aisle between two tables, the register's counter runs west
    /// of the south part of its mark, north of the upgrade room's pad and too near the staff room's pad to walk up
    /// from, an office rug has its desk to the north and walls round it, the house's mat has the house's walls to
    /// the north and south, and the rooms' outer walls close the marks at the ends of the rows. A shelf serves across
    /// itself, so that it acts from the customers' side too.
    /// </summary>
    public static TheoryData<string, string> Marks => new()
    {
        { "Cookie rack", "SEW" }, { "Cheesecake rack", "SEW" }, { "Donut rack", "SEW" }, { "Cupcake rack", "SEW" },
        { "Pie rack", "SE" }, { "CakeWhole rack", "SW" },
        { "Cookie shelf", "NSEW" }, { "Cheesecake shelf", "NSEW" }, { "Donut shelf", "NSEW" },
        { "Cupcake shelf", "NSEW" }, { "Pie shelf", "NSE" }, { "CakeWhole shelf", "NSW" },
        { "register", "NSEW" }, { "register's pile", "SEW" }, { "bin", "NEW" },
        { "PA_EatingPlace_0 pad", "EW" }, { "PA_Donut pad", "NSEW" }, { "PA_Cashier pad", "NEW" },
        { "PA_EatingPlace_1 pad", "EW" }, { "PA_HR pad", "NEW" }, { "PA_Upgrade pad", "SEW" },
        { "PA_Cupcake pad", "NSEW" }, { "PA_EatingPlace_2 pad", "EW" }, { "PA_Pie pad", "NSE" },
        { "PA_EatingPlace_3 pad", "EW" }, { "PA_CakeWhole pad", "NSW" }, { "PA_EatingPlace_4 pad", "NEW" },
        { "staff room", "SE" }, { "upgrade room", "E" }, { "house", "W" },
    };

    [Theory]
    [MemberData(nameof(Marks))]
    public void A_foot_on_the_edge_of_a_mark_is_enough_from_every_side_that_is_open(string mark, string open)
    {
        var reached = "";
        foreach (var (name, side) in Sides)
        {
            var (area, zone, isServed, _) = Prepare(mark);
            if (!TryWalkToEdge(area, RunUpTo(area, zone, side), side, isServed))
                continue;

            reached += name;
            Game.Host.Run(1.5f);
            Assert.True(isServed(), $"Nothing happened at the {mark} from {name}.");
        }

        Assert.True(reached == open, $"The {mark} is reached from \"{reached}\", not \"{open}\".");
    }

    [Theory]
    [MemberData(nameof(Marks))]
    public void Every_mark_lies_inside_the_zone_that_it_stands_for(string mark, string open)
    {
        var (_, zone, _, drawn) = Prepare(mark);
        Assert.NotEmpty(open);
        Assert.All(drawn, point => Assert.True(
            zone.Footprint.DistanceTo(point) <= 0.005f,
            $"The {mark}'s mark reaches {zone.Footprint.DistanceTo(point):0.00} m out of its zone at {point}."));
    }

    /// <summary>
    /// A fresh café at the right stage, the mark's area on the floor, the zone that acts, how to tell that it has,
    /// and the points of the floor that the mark is drawn over.
    /// </summary>
    private (Rect Area, Zone Zone, Func<bool> IsServed, Vector2[] Drawn) Prepare(string mark)
    {
        var (area, zone, isServed, drawn) = PrepareMark(mark);
        return (area ?? Bounds(drawn), zone, isServed, drawn);
    }

    private (Rect? Area, Zone Zone, Func<bool> IsServed, Vector2[] Drawn) PrepareMark(string mark)
    {
        var words = mark.Split(' ');
        switch (words[^1])
        {
            case "rack":
                {
                    var food = Enum.Parse<FoodType>(words[0]);
                    var rack = Open(Cafe.PadOrder.Count).Get<CookingPlaceHall>().Place(food);
                    Game.Host.Run(20);
                    return (null, RackZone(food), () => Game.Player.FoodStack.AvailableStackCount() > 0,
                        MarkOf(rack, "Mark"));
                }

            case "shelf":
                {
                    var food = Enum.Parse<FoodType>(words[0]);
                    Open(Cafe.PadOrder.Count);
                    Carry(food);
                    var shelf = Game.FindAll<PickupPlace>().Single(place => place.FoodType == food);
                    var carried = Game.Player.FoodStack.AvailableStackCount();
                    return (null, ShelfZone(food), () => Game.Player.FoodStack.AvailableStackCount() < carried,
                        MarkOf(shelf, "Marks", near: FloorPlan.StandAtShelf(food)));
                }

            case "pad":
                {
                    var type = Enum.Parse<ProductActivatorType>(words[0]);
                    var pad = Open(Cafe.PadOrder.ToList().IndexOf(type)).Get<ProductActivatorManager>().Pads
                        .Single(pad => pad.SelfType == type);
                    Assert.True(pad.IsRunning);
                    Game.Money = 5;
                    var area = PadArea(pad);
                    var inset = area.Size * PadRounding;
                    Vector2[] outline =
                    [
                        area.Min + inset, area.Max - inset, new(area.X + inset.X, area.Max.Y - inset.Y),
                        new(area.Max.X - inset.X, area.Y + inset.Y), area.Center with { Y = area.Y },
                        area.Center with { Y = area.Max.Y }, area.Center with { X = area.X },
                        area.Center with { X = area.Max.X },
                    ];
                    return (area, pad.SceneObject.Get<Zone>(), () => Game.Money < 5, outline);
                }

            case "register":
                {
                    var register = Open(Cafe.PadOrder.ToList().IndexOf(ProductActivatorType.PA_Cashier))
                        .Get<CashRegister>();
                    return (null, register.SceneObject.Get<Zone>(), () => register.HasCashier,
                        MarkOf(register, "Standing mark"));
                }

            case "pile":
                {
                    var pile = Open(Cafe.PadOrder.Count).Get<CashRegister>().MoneyPlace;
                    pile.AddMoneyToStack(6);
                    var money = Game.Money;
                    return (null, pile.SceneObject.Get<Zone>(), () => Game.Money > money,
                        MarkOf(Game.Get<CashRegister>(), "Marks"));
                }

            case "bin":
                {
                    Open(Cafe.PadOrder.Count);
                    Carry(FoodType.Cookie);
                    var bin = Game.FindAll<Bin>().Single();
                    return (null, bin.SceneObject.Get<Zone>(), () => Game.Player.FoodStack.StackIsEmpty(),
                        MarkOf(bin, "Mark"));
                }

            case "house":
                {
                    var house = Open(Cafe.PadOrder.Count).FindAll<HouseTrigger>().Single();
                    return (null, house.SceneObject.Get<Zone>(), () => Game.IsIn<PlayHouseGameState>(),
                        MarkOf(house, "Mat"));
                }

            default:
                {
                    var type = words[0] == "staff" ? OfficeType.HR : OfficeType.Upgrade;
                    var office = Open(Cafe.PadOrder.Count).FindAll<OfficeTrigger>().Single(
                        trigger => trigger.SceneObject.Name.StartsWith(type.ToString(), StringComparison.Ordinal));
                    return (null, office.SceneObject.Get<Zone>(), () => !Game.IsIn<PlayShopGameState>(),
                        MarkOf(office, "Rug"));
                }
        }
    }

    /// <summary>
    /// Where a walk up to a mark from one side starts: a little way off the mark, and out of reach of the zone.
    /// </summary>
    private static Vector2 RunUpTo(Rect area, Zone zone, Vector2 side)
    {
        var start = area.Center + side * (area.Size / 2 + new Vector2(RunUp));
        while (zone.Footprint.DistanceTo(start) < BodyRadius + Feet)
            start += side * Feet;
        return start;
    }

    /// <summary>Fills the player's stack at a rack, and walks away from it.</summary>
    private void Carry(FoodType food)
    {
        Game.Host.Run(20);
        Game.Player.Transform.Position = FloorPlan.StandAtRack(food);
        Game.Host.Run(3);
        Game.Player.Transform.Position = FloorPlan.PlayerStart;
        Game.Host.Run(1);
        Assert.True(Game.Player.FoodStack.AvailableStackCount() > 0);
    }

    /// <summary>
    /// Walks from a start towards the mark until a foot is on its edge, or the place acts sooner. False if the start
    /// is taken or something stands in the way.
    /// </summary>
    private bool TryWalkToEdge(Rect area, Vector2 start, Vector2 side, Func<bool> isServed)
    {
        var edge = Vector2.Dot(area.Center, side) + Vector2.Dot(area.Size / 2, Vector2.Abs(side));
        Game.Player.Transform.Position = start.AtHeight(0);
        Game.Host.Run(0.2f);
        if (Vector2.Distance(Game.Player.Transform.Position.OnGround(), start) > 0.05f)
            return false;

        Assert.False(isServed(), "The place acts before the player has walked up to it.");

        for (var seconds = 0f; seconds < 3; seconds += Game.Host.FrameSeconds)
        {
            var stop = Feet + (side.Y < 0 ? Hidden : 0);
            if (Vector2.Dot(Game.Player.Transform.Position.OnGround(), side) - edge <= stop || isServed())
            {
                Game.LetGo();
                return true;
            }

            Game.Steer(-side);
            Game.Host.RunFrames();
        }

        Game.LetGo();
        return false;
    }

    /// <summary>
    /// The points of the floor that a marking is drawn over, or those of the part of it around a point.
    /// </summary>
    private static Vector2[] MarkOf(Component owner, string name, Vector3? near = null)
    {
        var points =
            from marking in owner.SceneObject.FindAll<MeshRenderer>()
            where marking.SceneObject.Name == name || marking.Transform.Parent?.SceneObject.Name == name
            from vertex in marking.Holder.Mesh?.Vertices.ToArray() ?? []
            select marking.Transform.Pose.Apply(vertex.Position).OnGround();
        return [.. points.Where(point => near is not { } place || Vector2.Distance(point, place.OnGround()) < 1)];
    }
}
