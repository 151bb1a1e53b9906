namespace Quorvane.AI.State.Worker.Chef;

/// <summary>What the chef has cooked flies from his tray onto the racks.</summary>
public sealed class AIWorkerChefSendFoodState(AIWorkerChef workerChef) : AIWorkerAbstractGameState
{
    public override void Enter()
    {
        workerChef.PlayHoldFoodIdleAnimation();
        workerChef.SendCollectedFood(workerChef.EnterState<AIWorkerChefMoveToWorkspaceState>);
    }

    public override void Exit()
    {
    }
}
