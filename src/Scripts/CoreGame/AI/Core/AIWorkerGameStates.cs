using Quorvane.AI;
using Quorvane.AI.State;

namespace Quorvane.StateMachine;

/// <summary>The state host of the chef or of one sorter.</summary>
public sealed class AIWorkerGameStates(Container container) : AIGameStates(container)
{
    private IWorker? currentWorker;

    public void Initialize(IWorker iWorker) => currentWorker = iWorker;

    protected override void HandAgentTo(IGameState state) =>
        ((AIWorkerAbstractGameState)state).SetWorker(currentWorker);
}
