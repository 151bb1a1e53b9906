/*
 * Watches how long each customer, the chef and each sorter on duty stays in one state, and fails
 * once that exceeds 40 s. Each check compares the state with the one seen at the check before. A
 * change of state, or a good reason to wait, sets the agent's clock back to zero, so only an
 * unbroken, unexcused stay counts.
 */
using Quorvane.AI;
using Quorvane.AI.State.Customer;
using Quorvane.AI.State.Worker.Chef;
using Quorvane.AI.State.Worker.Sorter;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Harness;

/// <summary>Every agent gets on to its next state, unless what it waits for is up to someone else.</summary>
public sealed class NobodyIsStuck(CafeView cafe) : Invariant
{
    private readonly Dictionary<Component, Type?> lastStates = [];
    private readonly Deadlines progress = new(seconds: 40);

    public override void Check()
    {
        foreach (var customer in cafe.Customers)
            Watch(customer, customer.CurrentStateType, IsRightlyWaiting(customer));

        Watch(cafe.Chef, cafe.Chef.CurrentStateType, !cafe.IsWorking || HasNothingToCook());
        foreach (var (index, sorter) in cafe.Sorters.Index())
        {
            // Sorters from the current count upwards are not on duty: with a count of 2, only
            // indexes 0 and 1 are watched.
            var isOnDuty = cafe.IsWorking && index < AIWorkerSorterSettings.ImmutableValue.CurrentSortersCount;
            Watch(sorter, sorter.CurrentStateType, !isOnDuty || IsRightlyWaiting(sorter));
        }
    }

    private void Watch(Component agent, Type? state, bool isRightlyWaiting)
    {
        // An agent seen for the first time has no stored state, so its clock does not start until
        // a later check finds the same state.
        var isUnchanged = lastStates.GetValueOrDefault(agent) == state;
        lastStates[agent] = state;
        if (progress.IsOverdue(agent, isUnchanged && !isRightlyWaiting))
        {
            throw Broken($"{agent.SceneObject} has been in {state?.Name} for {progress.Seconds} s, "
                + $"and is at {agent.Transform.Position.OnGround()}.");
        }
    }

    private bool IsRightlyWaiting(AICustomer customer)
    {
        if (customer.IsIn<AICustomerRestState>())
            return true;

        // Comes before the other excuses, so a customer who walks without ever arriving is still
        // caught.
        if (customer.IsWalking)
            return false;

        // Only an empty shelf excuses a customer with an empty stack; once it holds any food, the
        // state must move on.
        if (customer.IsIn<AICustomerGoFindDesiredFoodState>())
            return customer.FoodStack.StackIsEmpty() && cafe.ShelfOf(customer.RequestedFoodType).OnOffer.Count == 0;

        // A customer with priority 0 gets no excuse in the queue, and at the register only a
        // missing cashier is one.
        return customer.IsIn<AICustomerFollowPriorityState>()
            ? customer.SelfPriority > 0
            : customer.IsIn<AICustomerGoToCashRegisterState>() && !cafe.Register.HasCashier;
    }

    private bool IsRightlyWaiting(AIWorkerSorter sorter)
    {
        var state = sorter.CurrentStateType;
        if (state == typeof(AIWorkerSorterWaitingRequestState))
            return !sorter.HasRequest && cafe.OpenShelves.All(IsLookedAfter);

        // An empty rack excuses only a sorter who carries nothing yet.
        if (state == typeof(AIWorkerSorterGoToCookingPlaceState))
            return sorter.FoodStack.StackIsEmpty() && cafe.RackOf(sorter.RequestedFoodType).OnOffer.Count == 0;

        // The reverse case: a sorter who still has food may wait while the shelf is full.
        return state == typeof(AIWorkerSorterGoToPickupPlaceState)
            && !sorter.FoodStack.StackIsEmpty()
            && cafe.ShelfOf(sorter.RequestedFoodType).IsPlaceFull;
    }

    /// <summary>
    /// A shelf needs no further sorter if it is full or already booked, so idle sorters are excused
    /// only when this holds for every open shelf.
    /// </summary>
    private bool IsLookedAfter(PickupPlace shelf) =>
        shelf.IsPlaceFull || cafe.ShelfHall.BookedRequests.Contains(shelf.FoodType);

    private bool HasNothingToCook() => cafe.Chef.CurrentStateType == typeof(AIWorkerChefWaitRequestsState)
        && cafe.Racks.All(rack => rack.OnOffer.Count == rack.Slots.Count);
}
