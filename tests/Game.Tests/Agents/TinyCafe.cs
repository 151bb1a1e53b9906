/*
 * Opens a headless host with a small furnished café and gives the agent tests short ways to drive
 * it. The constructor writes the settings, lets TinyCafeBuilder build the scene, looks up the
 * components and then runs their Setup methods. Tests create shortages with Take and supplies with
 * Stock, start and stop the staff with Work and Rest, and read the results from the exposed
 * components. Disposing the café is itself a check, because it fails on logged failures and
 * warnings.
 */
using Quorvane.AI;
using Quorvane.Installer;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

/// <summary>A café with three foods, one table, five customers, a chef and three sorters, and no player.</summary>
internal sealed class TinyCafe : IDisposable
{
    /// <summary>
    /// The order matters: the builder derives the column of a food from its index, and the tests
    /// pair their arrays of counts with it.
    /// </summary>
    public static readonly FoodType[] Foods = [FoodType.Cookie, FoodType.Cheesecake, FoodType.Donut];

    /// <summary>
    /// Collected once after the scene is open, so Find does not see components that are added
    /// later, such as the stacks of the porters.
    /// </summary>
    private readonly Component[] components;

    /// <param name="wanted">How many items every customer comes for.</param>
    public TinyCafe(int wanted = 3, int traySlots = 18, int hired = 0, bool hasTable = false, float counterRow = -6)
    {
        // Runs before the scene is opened, so that the components are built with these settings in
        // place. Host is ready by now, because property initialisers run before the constructor
        // body.
        Tune(wanted, hired);
        var scene = Host.Open(
            empty => new TinyCafeBuilder(empty, traySlots, counterRow).Build(),
            new SceneContextInstaller());
        components = [.. scene.Root.FindAll<Component>()];
        Table = Find<EatingPlace>();
        // The table is built in either case and only switched off, so tests can read it without a
        // null check.
        Table.SceneObject.IsActive = hasTable;
        Cashier = scene.Root.Subtree().Single(sceneObject => sceneObject.Name == TinyCafeBuilder.CashierName);
        Customers = [.. scene.Root.FindAll<AICustomer>()];

        Shelves.Setup();
        Find<CookingPlaceHall>().Setup();
        Chef.Setup();
        Crew.Setup();
        Dispatcher.Setup();
        Register.Setup();
    }

    public HeadlessHost Host { get; } = new();
    public IReadOnlyList<AICustomer> Customers { get; }
    public EatingPlace Table { get; }
    public SceneObject Cashier { get; }
    public Kitchen Kitchen => Find<Kitchen>();
    public AIWorkerChef Chef => Find<AIWorkerChef>();
    public PickupPlaceHall Shelves => Find<PickupPlaceHall>();
    public AIWorkerSorterManager Crew => Find<AIWorkerSorterManager>();
    public AICustomerManager Dispatcher => Find<AICustomerManager>();
    public AICustomersPriority Queue => Find<AICustomersPriority>();
    public CashRegister Register => Find<CashRegister>();
    /// <summary>
    /// Counts the register's pile only; tips go to the piles of the table.
    /// </summary>
    public int Takings => Register.MoneyPlace.PaidBales;

    public CookingPlace Rack(FoodType food) => Find<CookingPlaceHall>().Place(food);

    public PickupPlace Shelf(FoodType food) => Shelves.Places.Single(shelf => shelf.FoodType == food);

    /// <summary>Takes items off a rack onto a stack that belongs to nobody.</summary>
    public void Take(FoodType food, int count) =>
        Rack(food).TryMoveAvailableFoodFromPlaceToHumanoid(Host.Root.AddChild("Porter").AddStack(count));

    /// <summary>
    /// Runs the simulation until the porter's stack is empty, so the clock has moved on when this
    /// returns. The shelf needs room for the items.
    /// </summary>
    public void Stock(FoodType food, int count)
    {
        var stack = Host.Root.AddChild("Porter").AddStack(count).Holding(Enumerable.Repeat(food, count));
        Shelf(food).TryUnload(stack);
        Host.RunUntil(stack.AvailableStackIsEmpty);
    }

    /// <summary>Stocks every shelf and sends the first customer, with a seat if there is one.</summary>
    public AICustomer AdmitOne()
    {
        // Three of each food cover the default wish of 3, whichever shelf the customer is sent to.
        foreach (var food in Foods)
            Stock(food, 3);
        Dispatcher.RunFindRequestsAndSendCustomers();
        Host.RunUntil(() => Customers[0].IsRunning);
        // Stopped as soon as the first customer is on his way, so that the others stay at home.
        Dispatcher.StopFindRequestsAndSendCustomers();
        return Customers[0];
    }

    public void Work()
    {
        Kitchen.ActivateKitchen();
        Crew.ActivateSorters();
        Register.Show();
        Dispatcher.RunFindRequestsAndSendCustomers();
    }

    /// <summary>
    /// Halts the staff and the customers in mid-action. The dispatcher is stopped before it is
    /// reset, so that it sends nobody out during the reset.
    /// </summary>
    public void Rest()
    {
        Kitchen.DisableKitchen();
        Crew.DisableSorters();
        Shelves.SelfReset();
        Register.Hide();
        Register.SelfReset();
        Dispatcher.StopFindRequestsAndSendCustomers();
        Dispatcher.SelfReset();
    }

    public void Dispose()
    {
        // The host goes first, so that messages logged while it shuts down are checked too.
        Host.Dispose();
        Assert.Empty(Host.Log.Failures.Concat(Host.Log.Warnings));
    }

    private T Find<T>() => components.OfType<T>().First();

    /// <summary>
    /// In these strings a single brace is plain JSON and a double one inserts a value. Equal x and
    /// y leave the random limit only one result. The sorters start at the first entry of each
    /// table: the given head count, speed 3 and a load of 4.
    /// </summary>
    private void Tune(int wanted, int hired)
    {
        Host.Resources.Replace<PlayerSettings>("{}");
        Host.Resources.Replace<PickupPlaceSettings>("{}");
        Host.Resources.Replace<CashRegisterSettings>("{}");
        Host.Resources.Replace<AIWorkerChefSettings>("{}");
        Host.Resources.Replace<AICustomerSettings>(
            $$"""{ "foodStackRandomLimit": { "x": {{wanted}}, "y": {{wanted}} } }""");
        Host.Resources.Replace<AIWorkerSorterSettings>(
            $$"""
            {
              "sortersCountPresets": [{ "count": {{hired}} }, { "count": 3 }],
              "speedStagePresets": [{ "speed": 3 }, { "speed": 5 }],
              "stackLimitStagePresets": [{ "floor": 4 }]
            }
            """);
    }
}
