using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;

namespace Quorvane.Tests;

/// <summary>
/// A mark on the floor is a promise: a player who walks up to one from any side and stops with a foot on its edge
/// is served there.
/// </summary>
public sealed class MarkTests : LayoutTest
{
    /// <summary>How far the avatar's shoes reach from the middle of its body.</summary>
    private const float Feet = 0.15f;

    private const float RunUp = 0.7f;

    private static readonly Vector2[] Sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    public static TheoryData<string> Marks =>
        ["cookie rack", "cheesecake rack", "cookie shelf", "register", "register's pile", "bin", "first pad",
         "food pad", "staff room", "upgrade room"];

    [Theory]
    [MemberData(nameof(Marks))]
    public void Stopping_with_a_foot_on_the_edge_of_a_mark_is_enough(string mark)
    {
        var reached = 0;
        foreach (var side in Sides)
        {
            var (area, isServed) = Prepare(mark);
            var start = area.Center + side * (area.Size / 2 + new Vector2(RunUp));
            if (!TryWalkToEdge(area, start, side, isServed))
                continue;

            reached++;
            Game.Host.Run(1.5f);
            Assert.True(isServed(), $"Nothing happened at the {mark} from {side}.");
        }

        // Furniture hems some marks in, the upgrade room's rug most of all, but every one can be walked to.
        Assert.True(reached >= 1, $"No side of the {mark}'s mark can be walked to.");
    }

    /// <summary>A fresh café at the right stage, the mark's area on the floor, and how to tell that it acts.</summary>
    private (Rect Area, Func<bool> IsServed) Prepare(string mark)
    {
        switch (mark)
        {
            case "cookie rack" or "cheesecake rack":
                {
                    var food = mark.StartsWith("cookie", StringComparison.Ordinal) ? FoodType.Cookie : FoodType.Cheesecake;
                    var rack = Open(Cafe.PadOrder.Count).Get<CookingPlaceHall>().Place(food);
                    Game.Host.Run(20);
                    return (MarkOf(rack, "Mark"), () => Game.Player.FoodStack.AvailableStackCount() > 0);
                }

            case "cookie shelf":
                {
                    Open(Cafe.PadOrder.Count);
                    Carry(FoodType.Cookie);
                    var shelf = Game.FindAll<PickupPlace>().Single(place => place.FoodType == FoodType.Cookie);
                    var carried = Game.Player.FoodStack.AvailableStackCount();
                    return (MarkOf(shelf, "Marks", near: FloorPlan.StandAtShelf(FoodType.Cookie)),
                        () => Game.Player.FoodStack.AvailableStackCount() < carried);
                }

            case "register":
                {
                    var register = Open(2).Get<CashRegister>();
                    return (MarkOf(register, "Standing mark"), () => register.HasCashier);
                }

            case "register's pile":
                {
                    var pile = Open(Cafe.PadOrder.Count).Get<CashRegister>().MoneyPlace;
                    pile.AddMoneyToStack(6);
                    var money = Game.Money;
                    return (MarkOf(Game.Get<CashRegister>(), "Marks"), () => Game.Money > money);
                }

            case "bin":
                {
                    Open(Cafe.PadOrder.Count);
                    Carry(FoodType.Cookie);
                    return (MarkOf(Game.FindAll<Bin>().Single(), "Mark"), () => Game.Player.FoodStack.StackIsEmpty());
                }

            case "first pad" or "food pad":
                {
                    var pad = Open(mark == "first pad" ? 0 : 1).Get<ProductActivatorManager>().Pads
                        .First(pad => pad.IsRunning);
                    Game.Money = 5;
                    return (PadArea(pad), () => Game.Money < 5);
                }

            default:
                {
                    var type = mark == "staff room" ? OfficeType.HR : OfficeType.Upgrade;
                    var office = Open(Cafe.PadOrder.Count).FindAll<OfficeTrigger>()
                        .Single(trigger => trigger.SceneObject.Name.StartsWith(type.ToString(), StringComparison.Ordinal));
                    return (MarkOf(office, "Rug"), () => !Game.IsIn<PlayShopGameState>());
                }
        }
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
    /// Walks from a start towards the mark until a foot is on its edge, or the place acts sooner. False if something
    /// stands in the way.
    /// </summary>
    private bool TryWalkToEdge(Rect area, Vector2 start, Vector2 side, Func<bool> isServed)
    {
        var edge = Vector2.Dot(area.Center, side) + Vector2.Dot(area.Size / 2, Vector2.Abs(side));
        Game.Player.Transform.Position = start.AtHeight(0);
        Game.Host.Run(0.2f);
        if (Vector2.Distance(Game.Player.Transform.Position.OnGround(), start) > 0.05f)
            return false;

        for (var seconds = 0f; seconds < 3; seconds += Game.Host.FrameSeconds)
        {
            if (Vector2.Dot(Game.Player.Transform.Position.OnGround(), side) - edge <= Feet || isServed())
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

    /// <summary>The rectangle of the floor that a marking covers, or the part of it around a point.</summary>
    private static Rect MarkOf(Component owner, string name, Vector3? near = null)
    {
        var points =
            from marking in owner.SceneObject.FindAll<MeshRenderer>()
            where marking.SceneObject.Name == name || marking.Transform.Parent?.SceneObject.Name == name
            from vertex in marking.Holder.Mesh?.Vertices.ToArray() ?? []
            select marking.Transform.Pose.Apply(vertex.Position).OnGround();
        var nearby = points.Where(point => near is not { } place || Vector2.Distance(point, place.OnGround()) < 1);
        return Bounds([.. nearby]);
    }

    private static Rect PadArea(ProductActivator pad)
    {
        var ground = pad.SceneObject.FindAll<SpriteRenderer>().First();
        var (area, pose) = (ground.Area, ground.Transform.Pose);
        Vector2[] corners = [area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)];
        return Bounds([.. corners.Select(corner => pose.Apply(new Vector3(corner, 0)).OnGround())]);
    }

    private static Rect Bounds(Vector2[] points)
    {
        Assert.NotEmpty(points);
        return Rect.Between(
            points.Aggregate(Vector2.Min),
            points.Aggregate(Vector2.Max));
    }
}
