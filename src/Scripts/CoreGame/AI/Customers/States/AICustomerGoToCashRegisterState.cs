/*
 * Serves the customer in one of two ways, which BeServed chooses by IsGoingToEatingPlace: pay and
 * carry the food to a table, or have it packed, pay and take the box along. Both wait for a
 * cashier first. Exit cancels both tokens, which ends the waits; packing also goes on through
 * callbacks, and these have to check IsStillPacking themselves.
 */
using Quorvane.Main;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.AI.State.Customer;

/// <summary>The customer steps up to the register and pays; food to take away is packed into a box first.</summary>
public sealed class AICustomerGoToCashRegisterState(CashRegister cashRegister) : AICustomerAbstractGameState
{
    /// <summary>
    /// Cancelling such a source is final, so one instance can serve only a single stay at the
    /// register.
    /// </summary>
    private readonly CancellationTokenSource packingToken = new();
    private readonly CancellationTokenSource preparingToken = new();

    /// <summary>Flights outlive the state, and what lands after the customer was called home must do nothing.</summary>
    private bool IsStillPacking => !packingToken.IsCancellationRequested;

    public override void Enter()
    {
        Visitor.PlayWalkWithFoodAnimation();
        Visitor.GoToCashRegister(BeServed);
    }

    public override void Exit()
    {
        packingToken.Cancel();
        preparingToken.Cancel();
    }

    public async Routine PrepareFoodAndEnterEatingPlaceState()
    {
        await WaitForService(preparingToken.Token);
        await Wait.Seconds(AICustomerSettings.ImmutableValue.PrepareFoodForEatingPlaceDuration, preparingToken.Token);

        // Paid by the number of foods, which remain on the stack to be eaten at the table.
        cashRegister.MoneyPlace.AddMoneyToStack(Visitor.FoodStack.AvailableStackCount());
        Visitor.EnterState<AICustomerEatingPlaceState>();
    }

    public async Routine PrepareFoodForPackingAndEnterExitShopState()
    {
        await WaitForService(packingToken.Token);
        cashRegister.PastryBox.OpenBox();
        await Wait.Seconds(CashRegisterSettings.ImmutableValue.PastryBox.OpenBoxDuration, packingToken.Token);

        // Counted before the foods leave the stack, because payment follows only when the move has
        // finished; three foods are then still paid as three.
        var count = Visitor.FoodStack.AvailableStackCount();
        Visitor.FoodStack.MoveAllAvailableToTarget(
            cashRegister.PastryBox.TargetTrasnform,
            OnPathComplete: ShowInBox,
            OnFinishProcess: () => PayAndCloseBox(count));
    }

    private void BeServed()
    {
        var service = Visitor.IsGoingToEatingPlace
            ? PrepareFoodAndEnterEatingPlaceState()
            : PrepareFoodForPackingAndEnterExitShopState();
        service.NoteInterruption();
    }

    /// <summary>It also waits for food still in the air, which could be neither counted nor packed.</summary>
    private Wait WaitForService(CancellationToken cancellation)
    {
        Visitor.PlayIdleWithItemAnimation();
        return Wait.Until(() => cashRegister.HasCashier && !Visitor.FoodStack.IsAnyFoodIncoming, cancellation);
    }

    private void ShowInBox(Food food)
    {
        if (IsStillPacking)
            cashRegister.PastryBox.ShowFood(food);
    }

    private void PayAndCloseBox(int count)
    {
        if (!IsStillPacking)
            return;

        cashRegister.MoneyPlace.AddMoneyToStack(count);
        // The target is the customer's own box model, which stays hidden until TakeBoxAndLeave
        // shows it.
        cashRegister.PastryBox.CloseBoxAndSendTo(Visitor.PastryBoxModelTransform, TakeBoxAndLeave);
    }

    private void TakeBoxAndLeave()
    {
        if (!IsStillPacking)
            return;

        Visitor.OpenPastryBoxModel();
        cashRegister.PastryBox.HideFood();
        Visitor.EnterState<AICustomerExitShopState>();
    }
}
