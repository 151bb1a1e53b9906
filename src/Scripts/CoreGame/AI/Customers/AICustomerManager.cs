/*
 * Turns what the shelves offer into visits, round after round until stopped: Dispatch notes food
 * requests, waits for an idle customer and then tries each noted request once.
 * SendAvailableCustomerToShop pairs the oldest request with the first idle customer, checks how
 * many others want the same food, and hands out a seat if there is one, a shopping list and a
 * lane. The order of the pool matters, because whoever is sent moves to its end. Setup must run
 * before the first round.
 */
using System.Runtime.InteropServices;
using Quorvane.AI;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>Sends the customers of a fixed pool shopping for what the shelves offer, and owns their routes.</summary>
public sealed class AICustomerManager(
    PickupPlaceHall pickupPlaceHall,
    EatingPlaceHall eatingPlaceHall,
    AICustomersPriority aICustomersPriority,
    Transform spawnPoint,
    IEnumerable<AICustomer> aIcustomers,
    SerializableDictionary<FoodType, Transform[]> destinationsPickupKVP_1,
    SerializableDictionary<FoodType, Transform[]> destinationsPickupKVP_2,
    SerializableDictionary<int, Transform[]> destinationsPriorityKVP,
    SerializableDictionary<int, Transform[]> destinationsEatingPlaceKVP,
    Transform[] destinationsCashRegister,
    Transform[] destinationsExitShop,
    Transform[] destinationsToHome,
    Transform[] destinationsEnterShop) : Component
{
    /// <summary>One for each lane.</summary>
    private const int MostCustomersPerFood = 2;

    /// <summary>
    /// Foods noted but not yet taken on, oldest first; a postponed one goes back to the end.
    /// </summary>
    private readonly List<FoodType> foodRequests = [];
    private readonly Canceller cancelTokenRun = new();
    /// <summary>
    /// In this initializer the name means the constructor's parameter, but in the methods it means
    /// this list, which each send reorders.
    /// </summary>
    private List<AICustomer> aIcustomers = [.. aIcustomers];
    private List<AICustomer> aIcustomersReserve = [];

    public int DestinationsPickupIndex_1 { get; init; } = 1;
    public int DestinationsPickupIndex_2 { get; init; } = 2;

    /// <summary>The whole pool, whoever was sent last at its end.</summary>
    public IReadOnlyList<AICustomer> Customers => aIcustomers;

    public void Setup()
    {
        // Keeps the starting order, which SelfReset restores after the sends have changed it.
        aIcustomersReserve = [.. aIcustomers];
        foreach (var customer in aIcustomers)
        {
            customer.Setup(
                destinationsPickupKVP_1,
                DestinationsPickupIndex_1,
                destinationsCashRegister,
                destinationsExitShop,
                destinationsEnterShop,
                destinationsToHome,
                destinationsPriorityKVP,
                spawnPoint.Position,
                destinationsEatingPlaceKVP);
        }
    }

    /// <summary>
    /// Each call starts a loop of its own over the same requests, so a running one has to be
    /// stopped first.
    /// </summary>
    public void RunFindRequestsAndSendCustomers() => Dispatch(cancelTokenRun.Token).NoteInterruption();

    public void StopFindRequestsAndSendCustomers() => cancelTokenRun.Cancel();

    /// <summary>
    /// Call it with the loop stopped: a round under way has counted its requests beforehand, and
    /// would look for them in the list that is emptied here.
    /// </summary>
    public void SelfReset()
    {
        aIcustomers = [.. aIcustomersReserve];
        // The queue is emptied in one go before anyone rests, so nobody is moved up and sent
        // walking by it.
        aICustomersPriority.SelfReset();
        foodRequests.Clear();
        foreach (var customer in aIcustomers)
            customer.Rest();
    }

    private static bool IsIdle(AICustomer customer) => !customer.SceneObject.IsActive && !customer.IsResetProcessed;

    private static void GiveShoppingList(FoodStack stack)
    {
        stack.DiscardAll();
        stack.SetFoodStackHoldersLimit(AICustomerSettings.ImmutableValue.FoodStackRandomLimitNumber());
    }

    private async Routine Dispatch(CancellationToken cancellation)
    {
        var isAnyoneIdle = () => aIcustomers.Exists(IsIdle);
        while (!cancellation.IsCancellationRequested)
        {
            while (TryFindFoodRequest(out var request))
            {
                foodRequests.Add(request);
                await Wait.Seconds(AICustomerSettings.ImmutableValue.FindRequestFrequency, cancellation);
            }

            await Wait.Seconds(AICustomerSettings.ImmutableValue.DelayAfterFindRequest, cancellation);
            await Wait.Until(isAnyoneIdle, cancellation);

            // The count is fixed beforehand, as a postponed request rejoins the list. With [A, B]
            // and A postponed, the list becomes [B, A]; B is sent next, and A waits for another
            // round.
            for (var sends = foodRequests.Count; sends > 0; sends--)
            {
                SendAvailableCustomerToShop();
                await Wait.Seconds(AICustomerSettings.ImmutableValue.SendCustomerFrequency, cancellation);
            }
        }
    }

    private bool TryFindFoodRequest(out FoodType foundRequest)
    {
        // The hall is shown the requests noted so far, and Dispatch keeps collecting until it
        // answers None. The span looks straight into the list, so it must not be kept once the
        // list grows.
        foundRequest = pickupPlaceHall.FindAvailablePickupPlace(CollectionsMarshal.AsSpan(foodRequests));
        return foundRequest != FoodType.None;
    }

    private void SendAvailableCustomerToShop()
    {
        // With nobody free, the request stays at the front of the list.
        if (aIcustomers.Find(IsIdle) is not { } customer)
            return;

        var foodType = foodRequests[0];
        foodRequests.RemoveAt(0);
        // Counted before GoBuyFood sets the customer's own RequestedFoodType, or it would become
        // its own rival.
        var rivals = FindRivals(foodType);
        if (rivals.Count >= MostCustomersPerFood)
        {
            foodRequests.Add(foodType);
            return;
        }

        OfferSeat(customer);
        customer.GoBuyFood(foodType);
        GiveShoppingList(customer.FoodStack);
        ChooseLane(customer, rivals.Last);
        // Find takes the first idle customer, so moving this one to the end gives the others their
        // turn.
        aIcustomers.Remove(customer);
        aIcustomers.Add(customer);
    }

    private (int Count, AICustomer? Last) FindRivals(FoodType foodType)
    {
        var rivals = (Count: 0, Last: default(AICustomer));
        foreach (var other in aIcustomers)
        {
            if (other.RequestedFoodType == foodType)
                rivals = (rivals.Count + 1, other);
        }

        return rivals;
    }

    /// <summary>
    /// Settles where the food will be eaten. The table is reserved before the customer even sets
    /// off, and SelfReset gives the seat back if the visit is broken off while it is held.
    /// </summary>
    private void OfferSeat(AICustomer customer)
    {
        if (!eatingPlaceHall.TryFindAvailablePlace(out var table))
        {
            customer.ThereIsNoToGoEatingPlace();
            return;
        }

        table.Reserve();
        customer.SetEatingPlace(table);
        customer.SetSitSide(table.FindAvailableSitSide());
        customer.CanGoToEatingPlace();
    }

    /// <summary>
    /// At most one rival is left at this point. If it has the first lane, this customer gets the
    /// second; a rival in the second lane, or none at all, gives the first. Routes and index have
    /// to change together, since the next choice goes by the index.
    /// </summary>
    private void ChooseLane(AICustomer customer, AICustomer? rival)
    {
        var isFirstLaneTaken = rival?.DestinationsPickupIndex == DestinationsPickupIndex_1;
        customer.SetDestinationsPickupKVP(isFirstLaneTaken ? destinationsPickupKVP_2 : destinationsPickupKVP_1);
        customer.SetDestinationsPickupIndex(isFirstLaneTaken ? DestinationsPickupIndex_2 : DestinationsPickupIndex_1);
    }
}
