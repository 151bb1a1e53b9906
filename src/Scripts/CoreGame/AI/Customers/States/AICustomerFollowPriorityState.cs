/*
 * Reacts to each change of place by breaking off the current wait and walking to the new place;
 * place 0 leads on to the register.
 */
using Quorvane.Tools;

namespace Quorvane.AI.State.Customer;

/// <summary>The customer keeps to its place in the queue until its turn has come.</summary>
public sealed class AICustomerFollowPriorityState : AICustomerAbstractGameState
{
    private readonly Canceller cancellationTokenSource = new();

    public override void Enter()
    {
        Visitor.OnPriorityChange += FindPriorityAndMove;
        // Join set the place before this state was listening, so the first move has to be started
        // here.
        FindPriorityAndMove();
    }

    public override void Exit()
    {
        cancellationTokenSource.Cancel();
        Visitor.OnPriorityChange -= FindPriorityAndMove;
    }

    public void FindPriorityAndMove()
    {
        cancellationTokenSource.Cancel();
        if (Visitor.IsPriorityHigh())
        {
            Visitor.EnterState<AICustomerGoToCashRegisterState>();
            return;
        }

        Visitor.PlayWalkWithFoodAnimation();
        Visitor.GoToPriority(() => _ = WaitForHighPriority());
    }

    public async Routine WaitForHighPriority()
    {
        Visitor.PlayIdleWithItemAnimation();
        Visitor.FaceToCashier();
        // Takes the customer out of the manager's count of rivals, so another can be sent for the
        // same food.
        Visitor.RequestedFoodTypeToNone();
        await Wait.Until(Visitor.IsPriorityHigh, cancellationTokenSource.Token);

        Visitor.EnterState<AICustomerGoToCashRegisterState>();
    }
}
