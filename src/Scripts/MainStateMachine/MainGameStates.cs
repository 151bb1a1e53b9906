using Quorvane.Tools;

namespace Quorvane.StateMachine;

/// <summary>Owns the state machine of the game flow.</summary>
public sealed class MainGameStates(Container container) : Component
{
    private readonly StateMachine stateMachine = new();

    public Type? CurrentStateType => stateMachine.CurrentStateClass;

    /// <summary>Asking for the running state does nothing, which absorbs repeated triggers and taps.</summary>
    public void EnterState<T>() where T : MainAbstractGameState
    {
        if (CurrentStateType == typeof(T))
            return;

        DebugColor.LogBlue($"Entering state: {typeof(T).FullName}");
        stateMachine.SetState(container.Resolve<T>());
    }

    protected override void OnFixedStep() => stateMachine.Tick();
}
