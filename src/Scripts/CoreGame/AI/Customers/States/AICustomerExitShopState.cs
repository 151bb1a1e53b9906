/*
 * Leaves the queue first, so that those behind move up at once, then chains the walks out and
 * home, where resting makes the customer available again.
 */
using Quorvane.Main;

namespace Quorvane.AI.State.Customer;

/// <summary>The customer carries its box home.</summary>
public sealed class AICustomerExitShopState(AICustomersPriority aICustomersPriority) : AICustomerAbstractGameState
{
    public override void Enter()
    {
        Visitor.PlayWalkWithFoodAnimation();
        aICustomersPriority.Leave(Visitor);
        Visitor.GoToExitShop(() => Visitor.GoToHome(EnterRestState));
    }

    public override void Exit()
    {
    }

    public void EnterRestState() => Visitor.EnterState<AICustomerRestState>();
}
