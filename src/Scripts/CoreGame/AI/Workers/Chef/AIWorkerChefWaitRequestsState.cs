/*
 * Runs one routine on Enter that waits for a request, gathers for a set number of rounds and moves
 * on to cooking; Exit cancels its waits, so a chef sent elsewhere does not start to cook.
 */
using Quorvane.Main;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.AI.State.Worker.Chef;

/// <summary>The chef waits until a rack lacks something, then a little longer, in case more is taken.</summary>
public sealed class AIWorkerChefWaitRequestsState(Kitchen kitchen, AIWorkerChef workerChef) : AIWorkerAbstractGameState
{
    /// <summary>
    /// Once cancelled it stays cancelled, so an instance serves a single stay.
    /// </summary>
    private readonly CancellationTokenSource cancellationTokenSource = new();

    public override void Enter() => GatherRequests(cancellationTokenSource.Token).NoteInterruption();

    public override void Exit() => cancellationTokenSource.Cancel();

    private async Routine GatherRequests(CancellationToken cancellation)
    {
        var collect = workerChef.CollectRequests;
        workerChef.PlayCookAnimation();
        kitchen.PlayKitchenAnimation();
        await Wait.Until(kitchen.IsAnyRequestAvailable, cancellation);

        // A wait follows the last search too: 3 rounds of 0.5 seconds take 1.5 seconds.
        for (var i = 0; i < AIWorkerChefSettings.ImmutableValue.FindRequestsIterationsCount; i++)
        {
            kitchen.FindRequests(collect);
            await Wait.Seconds(AIWorkerChefSettings.ImmutableValue.FindRequestsIterationsDelay, cancellation);
        }

        workerChef.EnterState<AIWorkerChefCookFoodState>();
    }
}
