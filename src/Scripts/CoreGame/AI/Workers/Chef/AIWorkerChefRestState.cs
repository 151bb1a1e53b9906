namespace Quorvane.AI.State.Worker.Chef;

/// <summary>The kitchen is switched off, and the chef is back where he started.</summary>
public sealed class AIWorkerChefRestState(AIWorkerChef workerChef) : AIWorkerAbstractGameState
{
    public override void Enter() => workerChef.SelfReset();

    public override void Exit()
    {
    }
}
