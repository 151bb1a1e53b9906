namespace Quorvane.StateMachine;

/// <summary>Runs one state at a time.</summary>
public sealed class StateMachine
{
    private IGameState? currentState;

    public Type? CurrentStateClass => currentState?.GetType();

    /// <summary>A state is current before it is entered, so it may switch again from inside its own Enter.</summary>
    public void SetState(IGameState state)
    {
        currentState?.Exit();
        currentState = state;
        state.Enter();
    }

    public void Tick() => currentState?.Tick();
}
