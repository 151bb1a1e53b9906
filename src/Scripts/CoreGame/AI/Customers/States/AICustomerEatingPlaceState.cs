/*
 * Gives up the place in the queue, then walks to the table, eats and goes home, each step started
 * by the end of the one before. Exit cancels the token on which the meal waits, so a customer
 * called home stops eating.
 */
using Quorvane.Main;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.AI.State.Customer;

/// <summary>The customer carries its food to the reserved table, eats it there and walks home.</summary>
public sealed class AICustomerEatingPlaceState(AICustomersPriority aICustomersPriority) : AICustomerAbstractGameState
{
    private readonly CancellationTokenSource cancellationTokenSource = new();

    private EatingPlace Table => Visitor.EatingPlace ?? throw new InvalidOperationException("No table is reserved.");

    public override void Enter()
    {
        Visitor.PlayWalkWithFoodAnimation();
        aICustomersPriority.Leave(Visitor);
        Visitor.GoToExitShop(() => Visitor.GoToEatingPlace(Table.TableIndex, () => EatAndGoHome().NoteInterruption()));
    }

    public override void Exit() => cancellationTokenSource.Cancel();

    public async Routine EatAndGoHome()
    {
        var stack = Visitor.FoodStack;
        Visitor.PlaySittingEatingAnimation();
        // Agent and gravity would otherwise work against the pose on the chair.
        Visitor.CloseMoveAccess();
        Visitor.DisableGravity();
        Table.Sit(Visitor.Transform, stack.Transform, Visitor.CustomerType, Visitor.SitSide);

        // One wait per food and one more after the last is gone: two foods take three durations,
        // an empty stack takes one.
        while (!stack.AvailableStackIsEmpty())
        {
            await Chew();
            stack.HideLastAvailableFood();
        }

        await Chew();
        Visitor.PlaySimpleIdleAnimation();
        Table.GetUp(Visitor.Transform, stack.Transform, Visitor.SitSide, LeaveTable);
        // The target can be set at once, as movement stays locked until LeaveTable opens it.
        Visitor.GoToHome(Visitor.Rest);
    }

    private Wait Chew() =>
        Wait.Seconds(AICustomerSettings.ImmutableValue.EatFoodDuration, cancellationTokenSource.Token);

    private void LeaveTable()
    {
        Visitor.PlaySimpleWalkAnimation();
        Visitor.OpenMoveAccess();
        Visitor.ActivateGravity();
        Visitor.LeaveSeat();
    }
}
