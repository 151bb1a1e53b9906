namespace Quorvane.StateMachine;

/// <summary>A state of the game flow or of an agent.</summary>
public interface IGameState
{
    void Enter();

    void Exit();

    /// <summary>Every fixed step while the state is current.</summary>
    void Tick();
}
