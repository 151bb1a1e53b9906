using Quorvane.Tools;

namespace Quorvane.AI.State.Worker.Sorter;

/// <summary>The sorter walks to the rack and stands there until the first item has landed in its hands.</summary>
public sealed class AIWorkerSorterGoToCookingPlaceState : AIWorkerSorterAbstractState
{
    private readonly CancellationTokenSource cancellationTokenSource = new();

    public override void Enter()
    {
        Sorter.PlaySimpleWalkAnimation();
        Sorter.GoToCookingPlace(Sorter.RequestedFoodType, () => WaitForFood().NoteInterruption());
    }

    public override void Exit() => cancellationTokenSource.Cancel();

    private async Routine WaitForFood()
    {
        Sorter.PlayIdleWithItemAnimation();
        await Wait.Until(() => !Sorter.FoodStack.AvailableStackIsEmpty(), cancellationTokenSource.Token);

        Sorter.EnterState<AIWorkerSorterGoToPickupPlaceState>();
    }
}
