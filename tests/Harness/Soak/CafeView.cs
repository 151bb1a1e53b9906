/*
 * Gives the bot's antics and the invariants one shared way to reach the café's objects. The
 * components are fetched from the game on construction, so the game must already hold them by
 * then. IsWorking, OpenShelves and the lookups by food are worked out anew whenever they are used.
 */
using Quorvane.AI;
using Quorvane.GameState;
using Quorvane.Main;

namespace Quorvane.Harness;

/// <summary>The stations and people of a running café, looked up once.</summary>
public sealed class CafeView(RunningGame game)
{
    public RunningGame Game => game;

    public Player Player { get; } = game.Player;

    public CookingPlace[] Racks { get; } = [.. game.FindAll<CookingPlace>()];

    public PickupPlaceHall ShelfHall { get; } = game.Get<PickupPlaceHall>();

    public IReadOnlyList<PickupPlace> Shelves => ShelfHall.Places;

    public EatingPlace[] Tables { get; } = [.. game.FindAll<EatingPlace>()];

    public MoneyPlace[] Piles { get; } = [.. game.FindAll<MoneyPlace>()];

    public CashRegister Register { get; } = game.Get<CashRegister>();

    public ProductActivatorManager Pads { get; } = game.Get<ProductActivatorManager>();

    public AICustomer[] Customers { get; } = [.. game.FindAll<AICustomer>()];

    public AICustomersPriority Queue { get; } = game.Get<AICustomersPriority>();

    public AIWorkerChef Chef { get; } = game.Get<AIWorkerChef>();

    public IReadOnlyList<AIWorkerSorter> Sorters { get; } = game.Get<AIWorkerSorterManager>().Sorters;

    /// <summary>
    /// False only in PlayHouseGameState, which is how the invariants know to excuse the chef and
    /// sorters.
    /// </summary>
    public bool IsWorking => !game.IsIn<PlayHouseGameState>();

    /// <summary>
    /// Filtered as it is enumerated, so a shelf that becomes active later is included without a new
    /// view.
    /// </summary>
    public IEnumerable<PickupPlace> OpenShelves => Shelves.Where(shelf => shelf.SceneObject.IsActive);

    /// <summary>
    /// Searches closed shelves too, and throws if none has this food.
    /// </summary>
    public PickupPlace ShelfOf(FoodType food) => Shelves.First(shelf => shelf.FoodType == food);

    public CookingPlace RackOf(FoodType food) => Racks.First(rack => rack.FoodType == food);
}
