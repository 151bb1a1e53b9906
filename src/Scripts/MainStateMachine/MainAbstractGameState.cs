namespace Quorvane.StateMachine;

/// <summary>A state of the game flow. Each exists once in the scene and keeps its fields between visits.</summary>
public abstract class MainAbstractGameState : IGameState
{
    public abstract void Enter();

    public abstract void Exit();

    public virtual void Tick()
    {
    }
}
