/*
 * Holds the chef in his idle pose until CookFoodAndPrepare calls back, which sends him on with the
 * tray.
 */
namespace Quorvane.AI.State.Worker.Chef;

/// <summary>The chef fills his tray.</summary>
public sealed class AIWorkerChefCookFoodState(AIWorkerChef workerChef) : AIWorkerAbstractGameState
{
    public override void Enter()
    {
        workerChef.PlayHoldFoodIdleAnimation();
        workerChef.CookFoodAndPrepare(workerChef.EnterState<AIWorkerChefMoveToSendDestinationState>);
    }

    public override void Exit()
    {
    }
}
