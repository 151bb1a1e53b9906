/*
 * Places the furniture, routes and people of the test café and connects them through constructor
 * arguments and the scene's container. Foods have columns 5 units apart along X, and walking
 * routes are lists of empty scene objects created by Point. Build starts with the shelves, since
 * both managers take them, then adds the kitchen and the register, and finally the sorters and
 * customers. The distances are part of the tests, which compare positions and walking times with
 * them.
 */
using Quorvane.AI;
using Quorvane.Audio;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tools;

namespace Quorvane.Tests;

/// <summary>Furnishes the <see cref="TinyCafe"/>: racks at Z = 8, shelves at Z = 0, then the register.</summary>
internal sealed class TinyCafeBuilder(Scene scene, int traySlots, float counterRow)
{
    /// <summary>
    /// TinyCafe finds the cashier by this name and expects exactly one match, so no other object
    /// may carry it.
    /// </summary>
    public const string CashierName = "Cashier";
    /// <summary>
    /// Used for racks and shelves alike, so one full rack holds exactly what one empty shelf can
    /// take.
    /// </summary>
    public const int Slots = 6;

    /// <summary>
    /// The line needs one place fewer than this, because its head stands at the register itself.
    /// </summary>
    private const int PoolSize = 5;
    private const float Pitch = 5;

    /// <summary>
    /// Also the last stop of the way home, so a customer who walked back and one who was put back
    /// end at the same position.
    /// </summary>
    public static Vector3 Spawn => new(8, 0, -10);
    public static Vector3 Hands => new(0, 1, 0.4f);

    public void Build()
    {
        var shelves = scene.Root.Add(new PickupPlaceHall([.. TinyCafe.Foods.Select(Shelf)]));
        BuildKitchen();
        BuildRegister();
        scene.Root.Add(new AIWorkerSorterManager(shelves, [.. Enumerable.Range(0, 3).Select(Sorter)]));
        // Arguments are evaluated from left to right, so AICustomersPriority is bound before the
        // customers resolve their states. The waiting places lie at X = -1 to -4 on the counter
        // row. Entry 0 leads to (4, -8), next to the table with index 0 at (4, -9).
        scene.Root.Add(new AICustomerManager(
            shelves,
            scene.Root.Add(new EatingPlaceHall([Table()])),
            scene.Bind(scene.Root.Add(new AICustomersPriority())),
            Point(Spawn.X, Spawn.Z),
            [.. Enumerable.Range(0, PoolSize).Select(_ => Customer())],
            PerFood(x => [Point(x - 0.5f, -0.8f)]),
            PerFood(x => [Point(x + 0.5f, -0.8f)]),
            new(Enumerable.Range(1, PoolSize - 1).Select(slot => (slot, new[] { Point(-slot, counterRow) }))),
            new() { [0] = [Point(4, -8)] },
            destinationsCashRegister: [Point(0, counterRow)],
            destinationsExitShop: [Point(2, -6)],
            destinationsToHome: [Point(7, -8), Point(Spawn.X, Spawn.Z)],
            destinationsEnterShop: [Point(7, -7), Point(3, -4)]));
    }

    /// <summary>
    /// Cookies get X = 0, cheesecake 5 and donuts 10. A food missing from the list would land at
    /// -5, since IndexOf returns -1.
    /// </summary>
    private static float ColumnOf(FoodType food) => Array.IndexOf(TinyCafe.Foods, food) * Pitch;

    private static SerializableDictionary<FoodType, Transform[]> PerFood(Func<float, Transform[]> routeTo) =>
        new(TinyCafe.Foods.Select(food => (food, routeTo(ColumnOf(food)))));

    /// <summary>
    /// Creates a new object on the floor at each call, so two routes through the same place do not
    /// share a transform.
    /// </summary>
    private Transform Point(float x, float z) => scene.Root.AddChild("Point", new Vector3(x, 0, z)).Transform;

    private T Resolve<T>() where T : notnull => scene.Container.Resolve<T>();

    private PickupPlace Shelf(FoodType food)
    {
        // The delivery route of the sorters ends at Z = 0.8, and SorterTests rely on unloading
        // beyond 1.5, so a smaller zone would change what they check.
        var shelf = Point(ColumnOf(food), 0).SceneObject;

        // It reaches so far into the kitchen that a sorter is unloaded before the end of its walk.
        var zone = shelf.Add(new Zone(Shape.Box(2, 2, 6, foot: new Vector3(0, 0, 1.8f))));
        return shelf.Add(new PickupPlace(zone, shelf.AddFoods(food, Slots)));
    }

    /// <summary>
    /// The racks are made first, because the chef and the Kitchen both take them, and the chef is
    /// bound before the Kitchen that receives him.
    /// </summary>
    private void BuildKitchen()
    {
        var kitchen = scene.Root.AddChild("Kitchen");
        var racks = kitchen.Add(new CookingPlaceHall(new(TinyCafe.Foods.Select(food => (food, Rack(food))))));
        var body = kitchen.AddChild("Chef", new Vector3(5, 0, 13));
        // The tray slots share one position, since only their number matters to the tests. The
        // chef starts at Z = 13, works at 12 and sends from 10, all on the kitchen side of the
        // racks at 8.
        var chef = body.Add(new AIWorkerChef(
            Resolve<AIWorkerGameStates>(),
            racks,
            [.. Enumerable.Range(0, traySlots).Select(_ => body.AddChild("Tray slot", Hands).Transform)],
            body.AddAnimator(),
            body.Add(new TargetFollower()),
            body.Add(new PathAgent()),
            destinationWorkspace: Point(5, 12),
            destinationSend: Point(5, 10)));
        scene.Bind(kitchen.Add(new Kitchen(racks, scene.Bind(chef), kitchen.AddAnimator())));

        CookingPlace Rack(FoodType food)
        {
            var rack = kitchen.AddChild("Rack", new Vector3(ColumnOf(food), 0, 8));
            var zone = rack.Add(new Zone(Shape.Box(1, 2, 1)));
            return rack.Add(new CookingPlace(rack.AddFoods(food, Slots), rack.Transform, zone));
        }
    }

    private void BuildRegister()
    {
        // Stands one unit beyond the counter row, so customers who stop on the row face it along
        // negative Z.
        var register = Point(0, counterRow - 1).SceneObject;
        register.Add(new Zone(Shape.Box(1, 2, 2)));

        var box = register.AddChild("Box");
        // One clip for each value of State, kept in variables because the end of two of them has
        // to be hooked below.
        var (idle, opening, closing) = (Furnishing.Clip(), Furnishing.Clip(), Furnishing.Clip());
        var graph = new AnimatorGraph(idle).When("State", 0, idle).When("State", 1, opening).When("State", 2, closing);
        var animator = box.Add(new Animator(graph));
        var display = box.AddChild("Display").AddMesh(null);
        var pastryBox = box.Add(new PastryBox(animator, display, display.Holder, display.Transform));
        // The box is told through these calls that a clip has run to its end; a sale that waits
        // for the box depends on them.
        animator.AtEndOf(opening, pastryBox.OpenBoxAccess);
        animator.AtEndOf(closing, pastryBox.OpenPackAccess);

        var prompt = register.AddSprite();
        scene.Bind(register.Add(new CashRegister(pastryBox, Pile(register), register.AddChild(CashierName), prompt)));
    }

    /// <summary>
    /// Each pile gets a silent audio source of its own on the owner, so that paying needs no sound
    /// files.
    /// </summary>
    private static MoneyPlace Pile(SceneObject owner)
    {
        var silence = owner.Add(new AudioSource(new AudioClip("Silence", 1, () => [])));
        return owner.AddChild("Pile").AddPile(new AudioManager(silence, silence, silence), bales: 10);
    }

    private EatingPlace Table()
    {
        var table = Point(4, -9).SceneObject;
        // Two leftovers and two piles of tips, one for each seat. The first pile belongs to the
        // left seat, as CustomerTests expect.
        var leftovers = table.AddFoods(FoodType.ForBin, 2);
        MoneyPlace[] tips = [Pile(table), Pile(table)];
        return table.Add(new EatingPlace(leftovers, table.Transform, tips, Seat(3), Seat(5), tableIndex: 0));

        // The seats lie one unit to either side of the table at X = 4.
        EatingPlace.SittingPair Seat(float x) => new(Point(x, -9), Point(4, -9), Point(x, -9), Point(4, -9), default);
    }

    /// <summary>
    /// The stack limit of 1 is only a start; a visit sets it from the settings. Speed 3 is fixed
    /// here, unlike that of the sorters, which comes from their settings.
    /// </summary>
    private AICustomer Customer()
    {
        var body = scene.Root.AddChild("Customer");
        return body.Add(new AICustomer(
            Resolve<AICustomerGameStates>(),
            body.Add(new TargetFollower()),
            body.Add(new PathAgent { MaxSpeed = 3 }),
            body.AddStack(limit: 1),
            CustomerType.Mature,
            body.AddChild("Box", Hands),
            body.AddAnimator(),
            body.Add(new Body(0.35f, 1.7f)),
            canStateShowDebug: true));
    }

    /// <summary>
    /// The index moves the sorters apart along X, to -3, -4 and -5, with a waiting point for each.
    /// The first set of routes leads to the racks at Z = 8, the second to the shelves, ending at
    /// 0.8.
    /// </summary>
    private AIWorkerSorter Sorter(int index)
    {
        var body = Point(-3 - index, 3).SceneObject;
        body.Add(new Body(0.35f, 1.7f));
        return body.Add(new AIWorkerSorter(
            Resolve<AIWorkerGameStates>(),
            body.AddStack(limit: 1),
            body.Add(new TargetFollower()),
            body.Add(new PathAgent()),
            PerFood(x => [Point(x, 6.5f), Point(x, 8)]),
            PerFood(x => [Point(x, 5.5f), Point(x, 0.8f)]),
            destinationsWaiting: [Point(-3 - index, 5)],
            destinationsCooking: [Point(-2, 5.5f), Point(-2, 6.5f)],
            body.AddAnimator()));
    }
}
