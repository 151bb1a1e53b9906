/*
 * Walks the chef to the racks and lets the follower's arrival start the sending state.
 */
using Quorvane.Main;

namespace Quorvane.AI.State.Worker.Chef;

/// <summary>The chef carries his tray over to the racks.</summary>
public sealed class AIWorkerChefMoveToSendDestinationState(AIWorkerChef workerChef, Kitchen kitchen)
    : AIWorkerAbstractGameState
{
    public override void Enter()
    {
        workerChef.PlayWalkWithFoodAnimation();
        kitchen.StopKitchenAnimation();
        workerChef.GoToSendFood();
        workerChef.TargetFollower.OnArrivedToTarget += EnterSendFoodState;
    }

    /// <summary>
    /// A handler left behind would answer a later arrival too, such as the one at the workspace.
    /// </summary>
    public override void Exit() => workerChef.TargetFollower.OnArrivedToTarget -= EnterSendFoodState;

    private void EnterSendFoodState() => workerChef.EnterState<AIWorkerChefSendFoodState>();
}
