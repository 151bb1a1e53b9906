/*
 * Sends the chef to his workspace and turns the follower's arrival into the waiting state.
 */
namespace Quorvane.AI.State.Worker.Chef;

/// <summary>The chef walks to his workspace.</summary>
public sealed class AIWorkerChefMoveToWorkspaceState(AIWorkerChef workerChef) : AIWorkerAbstractGameState
{
    public override void Enter()
    {
        workerChef.PlaySimpleWalkAnimation();
        workerChef.GoToWorkspace();
        workerChef.TargetFollower.OnArrivedToTarget += EnterWaitRequestsState;
    }

    /// <summary>
    /// The follower outlasts this state, so a leftover handler would also answer later arrivals.
    /// </summary>
    public override void Exit() => workerChef.TargetFollower.OnArrivedToTarget -= EnterWaitRequestsState;

    private void EnterWaitRequestsState() => workerChef.EnterState<AIWorkerChefWaitRequestsState>();
}
