using Quorvane.StateMachine;

namespace Quorvane.AI.State;

/// <summary>A step in the work of the chef or a sorter. It lives for one entry.</summary>
public abstract class AIWorkerAbstractGameState : IGameState
{
    protected IWorker? iWorker;

    public void SetWorker(IWorker? iWorker) => this.iWorker = iWorker;

    public abstract void Enter();

    public abstract void Exit();

    public virtual void Tick()
    {
    }
}
