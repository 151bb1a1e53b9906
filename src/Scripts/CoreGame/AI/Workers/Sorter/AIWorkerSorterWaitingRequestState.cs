using Quorvane.Tools;

namespace Quorvane.AI.State.Worker.Sorter;

/// <summary>The sorter walks to its waiting spot and stands there until it has a request.</summary>
public sealed class AIWorkerSorterWaitingRequestState : AIWorkerSorterAbstractState
{
    private readonly CancellationTokenSource cancellationTokenSource = new();

    public override void Enter()
    {
        Sorter.PlaySimpleWalkAnimation();
        Sorter.GoToWaiting(() => WaitForRequest().NoteInterruption());
    }

    public override void Exit() => cancellationTokenSource.Cancel();

    private async Routine WaitForRequest()
    {
        Sorter.PlaySimpleIdleAnimation();
        await Wait.Until(() => Sorter.HasRequest, cancellationTokenSource.Token);

        Sorter.EnterState<AIWorkerSorterGoToCookingPlaceState>();
    }
}
