using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI;

namespace Quorvane.Harness;

/// <summary>
/// The real game with no window and with scripted services. A new one has not run a frame yet, so its settings,
/// preferences and services can still be arranged; <see cref="RunUntilPlay"/> then starts it.
/// </summary>
public sealed class RunningGame : IDisposable
{
    private bool isSteering;

    /// <param name="store">Pass an earlier game's store to restart from what that one saved.</param>
    public RunningGame(MemoryPreferenceStore? store = null, int seed = 1) =>
        Host = new HeadlessHost(QuorvaneGame.Definition, store, seed, Services);

    public HeadlessHost Host { get; }
    public ScriptedServices Services { get; } = new();

    public Player Player => Get<Player>();

    /// <summary>The class of the running game state; null until the game scene is open.</summary>
    public Type? State => App.Scene.Name == GameScene.Definition.Name ? Get<MainGameStates>().CurrentStateType : null;

    public int Money
    {
        get => GameCurrencyProps.ImmutableValue.MoneyData;
        set => GameCurrencyProps.ImmutableValue.MoneyData = value;
    }

    /// <summary>A component that the scene binds, a service or a state.</summary>
    public T Get<T>() where T : notnull => App.Scene.Container.Resolve<T>();

    /// <summary>Every such component of the scene, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => Host.Root.FindAll<T>();

    public bool IsIn<TState>() where TState : MainAbstractGameState => State == typeof(TState);

    /// <summary>Gives the seconds that it took.</summary>
    public float RunUntil<TState>(float limit = 10) where TState : MainAbstractGameState =>
        Host.RunUntil(IsIn<TState>, limit);

    /// <summary>Runs until the player is in control and the cover has gone.</summary>
    public RunningGame RunUntilPlay()
    {
        RunUntil<PlayShopGameState>();
        Host.RunUntil(() => !Get<FadeInOut>().SceneObject.IsActive, limit: 10);
        return this;
    }

    /// <summary>The first shown control on or under the object of that name, within a widget or window.</summary>
    public Control ControlOf<TOwner>(string name) where TOwner : Component =>
        FindAll<TOwner>()
            .SelectMany(owner => owner.SceneObject.Subtree())
            .Where(sceneObject => sceneObject.Name == name)
            .SelectMany(sceneObject => sceneObject.FindAll<Control>())
            .FirstOrDefault(control => control.IsRunning)
        ?? throw new InvalidOperationException($"{typeof(TOwner).Name} shows no control \"{name}\".");

    /// <summary>Taps where such a control is on the screen.</summary>
    public void Tap<TOwner>(string name) where TOwner : Component => Host.Tap(ControlOf<TOwner>(name));

    /// <summary>Holds the mouse button and drags the joystick; a direction of length 1 is full speed.</summary>
    public void Steer(Vector2 direction)
    {
        var grip = App.Display.Size * new Vector2(0.5f, 0.3f);
        if (!isSteering)
            App.Input.Press(PointerInput.Mouse, grip);
        isSteering = true;
        App.Input.Move(PointerInput.Mouse, grip + direction * Get<FloatingJoystick>().Radius);
    }

    /// <summary>Releases the joystick.</summary>
    public void LetGo()
    {
        if (isSteering)
            App.Input.Release(PointerInput.Mouse, App.Input.Position);
        isSteering = false;
    }

    public void Dispose() => Host.Dispose();
}
