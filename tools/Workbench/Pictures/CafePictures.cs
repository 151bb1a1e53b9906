using Quorvane.AI;
using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Workbench;

/// <summary>The café as a player sees it, from the first view to the last table.</summary>
internal sealed class CafePictures : IPictureGroup
{
    private const int Early = 2;
    private const int Middle = 6;
    private const int Everything = 12;

    private static readonly Vector3 MiddleAisle = new(0.1f, 0, -2.6f);

    public IEnumerable<Picture> Pictures =>
    [
        Of("cafe-first-view", 0, game => game.RunUntil<ShopPromptState>(), then: game => game.Host.Run(0.9f)),
        Of("cafe-unlock-prompt", 0, game => game.RunUntil<ShopPromptState>(), then: game => game.Host.Run(2.7f)),
        Of("cafe-first-steps", 0, Open),
        Of("cafe-no-cashier", 0, game => Trade(game, 25), then: game => Visit(game, new(0.3f, 0, -7), 1.5f)),
        Of(
            "cafe-early",
            Early,
            game => Trade(game, 30),
            then: game => Carry(game, FoodType.Donut, new(-2.4f, 0, 2.4f))),
        Of("cafe-middle", Middle, game => Trade(game, 45), then: PayHalf),
        Busy("cafe-everything"),
        Of("cafe-kitchen", Everything, game => Trade(game, 40), then: WatchChef),
        Of("cafe-table", Everything, game => Trade(game, 40), then: WatchTable),
        Of("cafe-packing", Early, game => Trade(game, 30), then: WatchPacking),
        Of("cafe-bin", Everything, game => Trade(game, 10), then: WatchBin),
        Of(
            "cafe-office-door",
            Middle,
            Open,
            then: game => Visit(game, FloorPlan.DoorOf(FloorPlan.HiringRoom) + new Vector3(0.6f, 0, 0), 1)),
        Of(
            "cafe-office-staff",
            Middle,
            game => Trade(game, 20),
            then: game => Visit(game, FloorPlan.StandIn(FloorPlan.HiringRoom), 2)),
        Of(
            "cafe-office-upgrades",
            Middle,
            game => Trade(game, 20),
            then: game => Visit(game, FloorPlan.StandIn(FloorPlan.UpgradeRoom), 2)),
        Of("cafe-yard", Middle, game => Trade(game, 40), then: game => Visit(game, new(9.5f, 0, -5.5f), 2)),
        Of("cafe-house", Middle, Open, then: game => Visit(game, FloorPlan.HouseDoor + Vector3.UnitX * 1.5f, 2)),
        Overview("cafe-overview-start", 0),
        Overview("cafe-overview", Everything),
        .. Enumerable.Range(0, 3).Select(level => Busy($"cafe-quality-{level}", level) with { Size = new(540, 960) }),
        Busy("cafe-wide-window") with { Size = new(1600, 900) },
        Busy("cafe-small-window") with { Size = new(320, 480) },
    ];

    /// <summary>A picture of a game that was saved with some pads bought and the staff that goes with them.</summary>
    private static Picture Of(string name, int pads, Action<RunningGame> first, Action<RunningGame>? then = null)
    {
        var game = new Lazy<RunningGame>(() => new RunningGame().WithProgress(pads, stages: pads / 4));
        return new Picture(name, _ =>
        {
            first(game.Value);
            then?.Invoke(game.Value);
        })
        { Start = () => game.Value.Host };
    }

    private static Picture Busy(string name, int quality = 2) => Of(name, Everything, game => Trade(game, 50), game =>
    {
        Carry(game, FoodType.Cupcake, MiddleAisle);
        App.Display.QualityLevel = quality;
    });

    private static Picture Overview(string name, int pads) =>
        Of(
            name,
            pads,
            game => Trade(game, 40),
            game => game.Host.Film(new(5, 0, -3), 42)) with { Size = new(1800, 1300) };

    private static void Open(RunningGame game)
    {
        game.RunUntilPlay();
        game.Host.Run(2);
    }

    /// <summary>Keeps the shelves stocked for a while.</summary>
    private static void Trade(RunningGame game, float seconds)
    {
        const float Stay = 1.25f;
        Open(game);
        var foods = game.FindAll<PickupPlace>().Where(shelf => shelf.IsRunning).ToList();
        for (var round = 0; round < seconds / (2 * Stay); round++)
        {
            var food = foods.MaxBy(shelf => shelf.RequestCount)?.FoodType ?? FoodType.Cookie;
            Visit(game, FloorPlan.StandAtRack(food), Stay);
            Visit(game, FloorPlan.StandAtShelf(food), Stay);
            Visit(game, FloorPlan.Bin + Vector3.UnitZ, game.Player.FoodStack.StackIsEmpty() ? 0 : Stay);
        }

        Visit(game, FloorPlan.PlayerStart, 1);
    }

    private static void Visit(RunningGame game, Vector3 place, float seconds)
    {
        game.Player.Transform.Position = place;
        game.Player.Transform.Rotation = Rotations.FromYaw(160);
        game.Host.Run(seconds);
    }

    private static void Carry(RunningGame game, FoodType food, Vector3 to)
    {
        Visit(game, FloorPlan.StandAtRack(food), 0);
        game.Host.RunUntil(game.Player.FoodStack.StackIsFull);
        Visit(game, to, 1.5f);
    }

    private static void PayHalf(RunningGame game)
    {
        var pad = game.Get<ProductActivatorManager>().CurrentProductActivator;
        game.Money = ProductActivatorSettings.ImmutableValue.GetProductActivatorPrice(pad.SelfType) / 2;
        Visit(game, pad.Transform.Position, 1.5f);
        Visit(game, pad.Transform.Position - Vector3.UnitX * 2, 1);
    }

    private static void WatchChef(RunningGame game)
    {
        Visit(game, new(0, 0, 4), 1);
        var chef = game.Get<AIWorkerChef>();
        game.Host.RunUntil(() => Vector3.Distance(chef.Transform.Position, FloorPlan.ChefSendPoint) < 0.1f);
        game.Host.Film(FloorPlan.Island, 20);
    }

    private static void WatchTable(RunningGame game)
    {
        Visit(game, new(4.4f, 0, -8.4f), 1);
        game.Host.RunUntil(
            () =>
                game.FindAll<AICustomer>().Any(
                    guest =>
                        guest is { IsRunning: true, HoldsSeat: true } && !guest.SceneObject.Get<PathAgent>().CanMove));
        game.Host.Run(0.8f);
        game.Host.Film(new(4.4f, 0, -8), 22);
    }

    private static void WatchPacking(RunningGame game)
    {
        Visit(game, FloorPlan.StandAtRegister, 1);
        var food = game.Get<CashRegister>().PastryBox.TargetTrasnform.SceneObject;
        game.Host.RunUntil(() => !food.IsActiveInScene);
        game.Host.RunUntil(() => food.IsActiveInScene && food.Get<MeshHolder>().Mesh is not null);
        game.Host.Film(FloorPlan.Register + Vector3.UnitZ, 20);
    }

    private static void WatchBin(RunningGame game)
    {
        Carry(game, FoodType.Pie, FloorPlan.Bin + new Vector3(-1.2f, 0, 1));
        Visit(game, FloorPlan.Bin + new Vector3(-1, 0, 0.5f), 0.35f);
    }
}
