/*
 * Chains two walks, through the entrance and on to the shelf, and then waits in two stages for
 * food to appear on the customer's stack; Exit cancels either wait.
 */
using Quorvane.Main;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.AI.State.Customer;

/// <summary>The customer walks in, waits at the shelf until it has been handed its food, and joins the queue.</summary>
public sealed class AICustomerGoFindDesiredFoodState(AICustomersPriority aICustomersPriority)
    : AICustomerAbstractGameState
{
    private readonly CancellationTokenSource cancellationTokenSource = new();

    public override void Enter()
    {
        Visitor.PlaySimpleWalkAnimation();
        Visitor.GoToEnterShop(() => Visitor.GoToPickupPlace(
            () => TakeFoodAndEnterFollowPriorityState().NoteInterruption()));
    }

    public override void Exit() => cancellationTokenSource.Cancel();

    public async Routine TakeFoodAndEnterFollowPriorityState()
    {
        var cancellation = cancellationTokenSource.Token;
        var stack = Visitor.FoodStack;
        Visitor.PlaySimpleIdleAnimation();
        await Wait.Until(() => !stack.StackIsEmpty(), cancellation);

        Visitor.PlayIdleWithItemAnimation();
        // The first food has no time limit. The limit for the others starts with it, so a customer
        // who wants three and gets one still moves on.
        var patienceEnds = App.Clock.Time + AICustomerSettings.ImmutableValue.WaitIfStackIsNotFullDuration;
        await Wait.Until(() => stack.StackIsFull() || App.Clock.Time >= patienceEnds, cancellation);

        // Must come before the next state, which reads the place as it is entered.
        aICustomersPriority.Join(Visitor);
        Visitor.EnterState<AICustomerFollowPriorityState>();
    }
}
