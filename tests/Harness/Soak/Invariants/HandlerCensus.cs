/*
 * Adds up handler counts from relays, controls, the currency balance, the chef, customers and
 * sorters into one number, which NothingGrows compares with its first reading at rest.
 */
using Quorvane.Observer;
using Quorvane.Tuneset;

namespace Quorvane.Harness;

/// <summary>Counts the handlers that come and go with states, screens and walks.</summary>
internal sealed class HandlerCensus(CafeView cafe)
{
    /// <summary>
    /// Relays and controls are fetched once, so that later totals cover the same ones as the first.
    /// </summary>
    private readonly IGameObserver[] relays = cafe.Game.Get<IGameObserver[]>();
    private readonly Control[] controls = [.. cafe.Game.FindAll<Control>()];

    public int Count() =>
        relays.Sum(relay => relay.HandlerCount)
        + controls.Sum(control => control.ListenerCount)
        + GameCurrencyProps.ImmutableValue.BalanceHandlerCount
        + cafe.Chef.TargetFollower.ArrivalHandlerCount
        + cafe.Customers.Sum(customer => customer.TargetFollower.ArrivalHandlerCount + customer.PriorityHandlerCount)
        + cafe.Sorters.Sum(sorter => sorter.TargetFollower.ArrivalHandlerCount + sorter.DeliveryHandlerCount)
        + cafe.Sorters.Sum(sorter => sorter.FoodStack.UnloadHandlerCount);
}
