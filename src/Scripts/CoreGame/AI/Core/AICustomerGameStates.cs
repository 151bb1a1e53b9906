/*
 * Remembers one customer and hands it to each new state before that state is set, so Initialize
 * must precede the first EnterState.
 */
using Quorvane.AI;
using Quorvane.AI.State;

namespace Quorvane.StateMachine;

/// <summary>The state host of one customer.</summary>
public sealed class AICustomerGameStates(Container container) : AIGameStates(container)
{
    private ICustomer? currentCustomer;

    public void Initialize(ICustomer iCustomer) => currentCustomer = iCustomer;

    protected override void HandAgentTo(IGameState state) =>
        ((AICustomerAbstractGameState)state).SetCustomer(currentCustomer);
}
