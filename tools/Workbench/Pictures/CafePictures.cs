/*
 * Lists pictures of the café, each with the steps that bring a game to the moment to be shot. Of
 * prepares a game with the progress for a number of pads, and Played adds a bot that runs the café
 * before the staging; Busy and Overview build on Played. The staging methods wait for a condition
 * in the game or walk the player to a spot, and some then aim the camera. Times are in seconds of
 * the game, and the order of waits, walks and runs decides what is seen.
 */
using Quorvane.AI;
using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Workbench;

/// <summary>The café as a player sees it, from the first view to the last table.</summary>
internal sealed class CafePictures : IPictureGroup
{
    // How many pads are bought.
    private const int Start = 0;
    private const int Early = 2;
    private const int Middle = 6;
    private const int Everything = 12;

    /// <summary>Seconds that fill the café with customers, and end before the first ad.</summary>
    private const float WarmUp = 30;

    /// <summary>
    /// Each read builds a new list, but no game is made until a picture is started or staged.
    /// </summary>
    public IEnumerable<Picture> Pictures =>
    [
        Of("unlock-prompt", Start, WatchUnlockPrompt),
        Of("first-view", Start, game => game.RunUntilPlay().Host.Run(2)),
        Played("no-cashier", Start, WatchPrompt),
        Played(
            "early",
            Early,
            (game, bot) => bot.PlayUntil(() => game.Get<PlayerMaxFoodStackPrompt>().IsPromptActive),
            0.5f),
        Played("middle", Middle, PayHalf),
        Busy("everything"),
        Played("kitchen", Everything, WatchChef),
        Played("table", Everything, WatchTable),
        Played("packing", Early, WatchPacking),
        Played("bin", Everything, (game, bot) => bot.PlayUntil(() => Near(game.Player, FloorPlan.Bin, 1.2f)), 0.25f),
        Played("office-door", Middle, (_, bot) => bot.WalkTo(FloorPlan.DoorOf(FloorPlan.HiringRoom)), 0.3f),
        Played("office-staff", Middle, (_, bot) => bot.EnterOffice(OfficeType.HR), 1.5f),
        Played("office-upgrades", Middle, (_, bot) => bot.EnterOffice(OfficeType.Upgrade), 1.5f),
        Played("yard", Middle, (_, bot) => bot.WalkTo(FloorPlan.Yard.Center.AtHeight(0) - Vector3.UnitX * 2), 0.5f),
        Played("house", Middle, (_, bot) => bot.EnterHouse(), 1),
        Overview("overview-start", Start),
        Overview("overview", Everything),
        .. Enumerable.Range(0, 3).Select(level => Busy($"quality-{level}", level) with { Size = new(540, 960) }),
        Busy("wide-window") with { Size = new(1600, 900) },
        Busy("small-window") with { Size = new(320, 480) },
    ];

    /// <summary>A picture of a game that was saved with some pads bought and the upgrades that go with them.</summary>
    private static Picture Of(string name, int pads, Action<RunningGame> stage)
    {
        // Start and the staging share this one game, made when first asked for, so the host that
        // is handed out is the one that gets staged. Upgrade stages follow from the pads by whole
        // division: 2 pads give 0, 6 give 1 and 12 give 3.
        var game = new Lazy<RunningGame>(() => new RunningGame().WithProgress(pads, stages: pads / 4));
        return new Picture($"cafe-{name}", _ => stage(game.Value)) { Start = () => game.Value.Host };
    }

    /// <summary>
    /// The bot runs the café for a while, then brings the moment about; the shot comes a little later.
    /// </summary>
    private static Picture Played(string name, int pads, Action<RunningGame, Bot> stage, float later = 0) =>
        Of(name, pads, game =>
        {
            // Buying is off so that the café keeps the number of pads the picture asks for.
            var bot = new Bot(game) { Buys = false };
            bot.Play(WarmUp);
            stage(game, bot);
            game.Host.Run(later);
        });

    /// <summary>
    /// The player first picks up food, then walks to a fixed spot with it. Quality is set last, so
    /// the warm-up runs at whatever level was there before, and the half second that follows runs
    /// at the new one.
    /// </summary>
    private static Picture Busy(string name, int quality = 2) => Played(name, Everything, (game, bot) =>
    {
        bot.PlayUntil(() => game.Player.FoodStack.IsAnyFoodInStack());
        bot.WalkTo(new(-0.3f, 0, -2.2f));
        bot.WalkTo(new(0.7f, 0, -2.6f));
        App.Display.QualityLevel = quality;
    }, later: 0.5f);

    private static Picture Overview(string name, int pads) =>
        Played(name, pads, (game, _) => game.Host.Film(new(5, 0, -3), 42)) with { Size = new(1800, 1300) };

    private static bool Near(Component someone, Vector3 place, float distance) =>
        Vector3.Distance(someone.Transform.Position, place) < distance;

    private static void WatchUnlockPrompt(RunningGame game)
    {
        game.RunUntil<ShopPromptState>();
        game.Host.Run(2.5f);
    }

    /// <summary>
    /// Single throws unless the register has exactly one sprite. The prompt is awaited twice
    /// because the walk away takes time, in which it may fade; the second wait leaves the bot
    /// standing.
    /// </summary>
    private static void WatchPrompt(RunningGame game, Bot bot)
    {
        var prompt = game.Get<CashRegister>().SceneObject.FindAll<SpriteRenderer>().Single();
        bot.PlayUntil(() => prompt.Alpha > 0.9f);
        bot.WalkTo(new(0, 0, -6));
        game.Host.RunUntil(() => prompt.Alpha > 0.9f);
    }

    /// <summary>
    /// The money is set only once the player stands beside the pad, which discards whatever was
    /// earned before. At a price of 200 the player steps on with 100, so the pad is left partly
    /// paid; stepping back then clears the view of it.
    /// </summary>
    private static void PayHalf(RunningGame game, Bot bot)
    {
        var pad = game.Get<ProductActivatorManager>().CurrentProductActivator;
        var beside = pad.Transform.Position - Vector3.UnitX * 2;
        bot.WalkTo(beside);
        game.Money = ProductActivatorSettings.ImmutableValue.GetProductActivatorPrice(pad.SelfType) / 2;
        bot.WalkTo(pad.Transform.Position);
        bot.WalkTo(beside);
        game.Host.Run(1);
    }

    private static void WatchChef(RunningGame game, Bot bot)
    {
        var chef = game.Get<AIWorkerChef>();
        // Both must hold in the same frame: the chef within 0.1 of the workspace, and at least six
        // foods beneath its scene object.
        bot.PlayUntil(() => Near(chef, FloorPlan.ChefWorkspace, 0.1f) && chef.SceneObject.FindAll<Food>().Count() > 5);
        game.Host.Film(FloorPlan.Island, 20);
    }

    private static void WatchTable(RunningGame game, Bot bot)
    {
        // Listed once, before the wait, so a customer added to the scene later would not be
        // counted.
        var guests = game.FindAll<AICustomer>().ToList();
        bot.PlayUntil(() => guests.Count(IsEating) >= 2);
        game.Host.Run(0.6f);
        game.Host.Film(new(4.4f, 0, -8), 22);

        // Holding food while unable to move is taken as eating; a customer who carries food to a
        // table can still move.
        static bool IsEating(AICustomer guest) =>
            !guest.SceneObject.Get<PathAgent>().CanMove && !guest.FoodStack.StackIsEmpty();
    }

    private static void WatchPacking(RunningGame game, Bot bot)
    {
        var display = game.Get<CashRegister>().PastryBox.TargetTrasnform.SceneObject.Get<MeshHolder>();
        // Waiting for the mesh to go and then to return catches a box newly put out, not one that
        // was already standing there.
        bot.PlayUntil(() => display.Mesh is null);
        bot.PlayUntil(() => display.Mesh is not null);
        game.Host.Film(FloorPlan.Register + Vector3.UnitZ, 20);
    }
}
