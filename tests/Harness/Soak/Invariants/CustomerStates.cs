/*
 * Answers questions about a customer's progress from the type of its current state. The match is
 * exact, so a state derived from TState does not count.
 */
using Quorvane.AI;
using Quorvane.AI.State;
using Quorvane.AI.State.Customer;

namespace Quorvane.Harness;

/// <summary>How far a customer has got with its visit.</summary>
internal static class CustomerStates
{
    public static bool IsIn<TState>(this AICustomer customer) where TState : AICustomerAbstractGameState =>
        customer.CurrentStateType == typeof(TState);

    public static bool IsQueueing(this AICustomer customer) =>
        customer.IsIn<AICustomerFollowPriorityState>() || customer.IsIn<AICustomerGoToCashRegisterState>();

    /// <summary>
    /// Leaving counts as well as eating, so a customer already on the way out still passes as
    /// served.
    /// </summary>
    public static bool HasBeenServed(this AICustomer customer) =>
        customer.IsIn<AICustomerEatingPlaceState>() || customer.IsIn<AICustomerExitShopState>();
}
