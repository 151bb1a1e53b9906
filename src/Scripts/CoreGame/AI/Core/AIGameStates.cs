using Quorvane.Tools;

namespace Quorvane.StateMachine;

/// <summary>Hosts one agent's state machine. Every entry gets a new state object from the container.</summary>
public abstract class AIGameStates(Container container) : Component
{
    private readonly StateMachine stateMachine = new();

    public Type? CurrentStateType => stateMachine.CurrentStateClass;

    /// <summary>Switches to a new <typeparamref name="T"/>, unless one is running already.</summary>
    public void EnterState<T>(bool canShowDebug) where T : IGameState
    {
        if (CurrentStateType == typeof(T))
            return;

        if (canShowDebug)
            DebugColor.LogBlue($"AI entering state: {typeof(T).FullName}", bold: true);

        var state = container.Resolve<T>();
        HandAgentTo(state);
        stateMachine.SetState(state);
    }

    protected abstract void HandAgentTo(IGameState state);

    protected override void OnFixedStep() => stateMachine.Tick();
}
