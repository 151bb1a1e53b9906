namespace Quorvane.AI.State.Worker.Sorter;

/// <summary>The sorter carries its food to the shelf and stands there until it has been unloaded.</summary>
public sealed class AIWorkerSorterGoToPickupPlaceState : AIWorkerSorterAbstractState
{
    public override void Enter()
    {
        // The shelf unloads at the edge of its zone, so it may be done before the walk is.
        Sorter.FoodStack.OnPickupProcessComplete += LeaveFoodForPickupEnterWaitingRequestState;
        Sorter.PlayWalkWithFoodAnimation();
        Sorter.GoToPickupPlace(Sorter.RequestedFoodType, Sorter.PlayIdleWithItemAnimation);
    }

    public override void Exit() =>
        Sorter.FoodStack.OnPickupProcessComplete -= LeaveFoodForPickupEnterWaitingRequestState;

    private void LeaveFoodForPickupEnterWaitingRequestState()
    {
        // What is left found no room; what is still in the air would be taken for the next request's food.
        if (!Sorter.FoodStack.StackIsEmpty())
            Sorter.FoodStack.DiscardAll();

        Sorter.CloseFoodRequest();
        Sorter.InvokeOnBringFoodToPickupPlaceDone();
        Sorter.EnterState<AIWorkerSorterWaitingRequestState>();
    }
}
