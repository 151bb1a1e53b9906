using Quorvane.AI;
using Quorvane.Content;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Harness;

/// <summary>Chooses the chore that pays best for the walk to it. It goes by the scene alone.</summary>
internal sealed class Planner(RunningGame game)
{
    /// <summary>More than any everyday chore is worth.</summary>
    private const float Pressing = 1000;

    /// <summary>Every chore takes some time besides the walk; this is that time as a distance.</summary>
    private const float Overhead = 8;

    private const float WorthOfCustomer = 4;
    private const float WorthOfSeat = 4;

    /// <summary>Money on a pile is safe, so it is worth a detour only when there is a lot.</summary>
    private const float WorthOfIdleBale = 0.12f;

    private const float WorthOfNeededBale = 2;
    private const float WorthOfWantedItem = 1.5f;
    private const float WorthOfSpareItem = 0.3f;
    private const float WorthOfLeftover = 0.5f;

    /// <summary>The share of a pile's capacity from which it is emptied without delay.</summary>
    private const float NearlyFull = 0.7f;

    private readonly Player player = game.Player;
    private readonly AICustomersPriority queue = game.Get<AICustomersPriority>();
    private readonly AICustomerManager crowd = game.Get<AICustomerManager>();
    private readonly CookingPlaceHall racks = game.Get<CookingPlaceHall>();
    private readonly PickupPlaceHall shelves = game.Get<PickupPlaceHall>();
    private readonly ProductActivatorManager pads = game.Get<ProductActivatorManager>();
    private readonly EatingPlace[] tables = [.. game.FindAll<EatingPlace>()];
    private readonly MoneyPlace[] piles = [.. game.FindAll<MoneyPlace>()];
    private readonly OfficeTrigger[] offices = [.. game.FindAll<OfficeTrigger>()];
    private readonly Bin bin = game.FindAll<Bin>().Single();

    private readonly Zone[] arrows =
        [.. game.FindAll<StartGameArrowPrompts>().SelectMany(guide => guide.SceneObject.FindAll<Zone>())];

    public bool Buys { get; set; } = true;

    private Offer? Wish => Buys ? Catalogue.NextWish() : null;
    private FoodStack Stack => player.FoodStack;
    private Vector2 Position => player.Transform.Position.OnGround();
    private int Room => Stack.Slots.Count - Stack.ReservedCount;

    private static bool HasHiredCashier =>
        ProductActivatorSettings.ImmutableValue.HasPurchasedProductActivator(ProductActivatorType.PA_Cashier);

    public Chore Choose()
    {
        var chore = Options().MaxBy(option => option.Worth / (MathF.Max(0, option.Goal.GapFrom(Position)) + Overhead));
        return Approach(chore ?? new Chore("Wait", Goal.At(FloorPlan.PlayerStart), 0, () => Options().Any()));
    }

    /// <summary>Null while the room is locked or hidden.</summary>
    public Chore? Visit(OfficeType type) =>
        offices.Single(office => office.OfficeType == type) is { IsRunning: true } room
            ? Entering(room, $"Visit {type}", Pressing, () => false)
            : null;

    /// <summary>The chore itself, or the step back that has to come before it.</summary>
    public Chore Approach(Chore chore) => chore.Entrance is { } zone && Touches(zone)
        ? new Chore("Step back", Goal.OutOf(zone), chore.Worth, () => Goal.OutOf(zone).GapFrom(Position) <= 0)
        {
            Patience = 0,
        }
        : chore;

    private static Zone ZoneOf(Component station) => station.SceneObject.Get<Zone>();

    private static Chore Entering(Component station, string name, float worth, Func<bool> isDone) =>
        new(name, Goal.In(ZoneOf(station)), worth, isDone) { Entrance = ZoneOf(station) };

    private bool Touches(Zone zone) => zone.Footprint.DistanceTo(Position) < player.Body.Radius;

    private IEnumerable<Chore> Options() =>
        Arrows().Concat(Purchase()).Concat(Takings()).Concat(Serving()).Concat(Stocking()).Concat(Tidying());

    private IEnumerable<Chore> Arrows() =>
        from arrow in arrows
        where arrow.IsRunning
        select Entering(arrow, "Follow the arrow", 10 * Pressing, () => !arrow.IsRunning && Stack.IncomingCount == 0);

    private IEnumerable<Chore> Purchase()
    {
        if (Wish is not { } wish || PriceLeft(wish) > game.Money)
            yield break;

        if (wish.Office is { } office)
        {
            if (Visit(office) is { } visit)
                yield return visit;
        }
        else if (pads.CurrentProductActivator is { IsPaid: false } pad)
        {
            yield return new Chore("Pay the pad", Goal.At(pad.Transform.Position), Pressing, () => pad.IsPaid);
        }
    }

    private float PriceLeft(Offer offer) =>
        offer.Office is null && pads.CurrentProductActivator is { IsPaid: false } pad
            ? pad.GetRemainingPrice()
            : offer.Price;

    /// <summary>A pile is worth far more when a purchase waits for it, or when it is about to overflow.</summary>
    private IEnumerable<Chore> Takings()
    {
        var lacking = Wish is { } wish ? PriceLeft(wish) - game.Money : 0;
        var lying = piles.Sum(pile => pile.BaleCount) * MoneySettings.ImmutableValue.MoneyBalePrice;
        var isNeeded = lacking > 0 && lying >= lacking;
        return
            from pile in piles
            where pile is { IsRunning: true, IsCollecting: false, BaleCount: > 0 }
            let isUrgent = isNeeded || pile.BaleCount > pile.Capacity * NearlyFull
            let worth = pile.BaleCount * (isUrgent ? WorthOfNeededBale : WorthOfIdleBale)
            select Entering(pile, "Collect", worth, () => pile.BaleCount == 0 || pile.IsCollecting);
    }

    private IEnumerable<Chore> Serving()
    {
        if (!HasHiredCashier && queue.SentCustomersPriority > 0)
        {
            yield return new Chore(
                "Serve",
                Goal.At(FloorPlan.StandAtRegister),
                queue.SentCustomersPriority * WorthOfCustomer,
                () => queue.SentCustomersPriority == 0)
            {
                Patience = 8,
            };
        }
    }

    private IEnumerable<Chore> Stocking()
    {
        foreach (var shelf in shelves.Places.Where(shelf => shelf.IsRunning))
        {
            var (food, rack) = (shelf.FoodType, racks.Place(shelf.FoodType));
            var (carried, worthEach) = (Carried(food), WorthOfItemOn(shelf));
            if (carried > 0 && shelf.Emptied.Count > 0)
            {
                // Hands that are free again are worth as much as the food.
                var worth = Math.Min(carried, shelf.Emptied.Count) * (worthEach + 1);
                yield return Entering(shelf, "Stock", worth, () => Carried(food) < carried) with
                {
                    Goal = Goal.At(FloorPlan.StandAtShelf(food)),
                };
            }

            // A rack hands out all that fits, and what the shelf has no room for would block the player's hands.
            var load = Math.Min(Room, rack.OnOffer.Count);
            var useful = Math.Min(load, shelf.RequestCount - carried);
            if (useful > 0 && 2 * useful >= load && rack.IsRunning && Carried(FoodType.ForBin) == 0)
            {
                yield return new Chore(
                    "Fetch",
                    Goal.At(FloorPlan.StandAtRack(food)),
                    useful * worthEach,
                    () => Stack.IncomingCount == 0 && (Room == 0 || rack.OnOffer.Count == 0));
            }
        }
    }

    private float WorthOfItemOn(PickupPlace shelf)
    {
        var wanted = crowd.Customers.Where(customer => customer.RequestedFoodType == shelf.FoodType).Sum(ItemsLacking);
        var worth = wanted > shelf.OnOffer.Count ? WorthOfWantedItem : WorthOfSpareItem;

        // A sorter is on the way to a booked shelf.
        return shelves.BookedRequests.Contains(shelf.FoodType) ? worth / 4 : worth;

        static int ItemsLacking(AICustomer customer) =>
            customer.FoodStack.Slots.Count - customer.FoodStack.ReservedCount;
    }

    private IEnumerable<Chore> Tidying()
    {
        var dirty = tables.Where(table => table is { IsRunning: true, LeftoverCount: > 0 }).ToList();
        if (Room > 0 && !Stack.IsAnyFoodInStack())
        {
            foreach (var table in dirty)
            {
                yield return new Chore(
                    "Clear a table",
                    Goal.In(ZoneOf(table)),
                    WorthOf(table),
                    () => Stack.IncomingCount == 0 && (table.LeftoverCount == 0 || Room == 0));
            }
        }

        // Food that no shelf has room for is thrown away only when it keeps the player from blocked tables.
        var blocked = dirty.Count(table => table.IsFoodForBinSendFilled);
        if (Carried(FoodType.ForBin) is > 0 and var leftovers)
            yield return Entering(bin, "Bin", 1 + leftovers * WorthOfLeftover, Stack.StackIsEmpty);
        else if (Stack.IsAnyFoodInStack() && blocked > 0)
            yield return Entering(bin, "Bin", blocked * WorthOfSeat / Stack.AvailableStackCount(), Stack.StackIsEmpty);

        static float WorthOf(EatingPlace table) => table.IsFoodForBinSendFilled ? 2 * WorthOfSeat : WorthOfSeat / 2;
    }

    private int Carried(FoodType food)
    {
        var count = 0;
        for (var i = 0; i < Stack.Slots.Count; i++)
            count += Stack.Slots[i] is { IsSent: false } slot && slot.SelfFoodType == food ? 1 : 0;
        return count;
    }
}
