using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI;

namespace Quorvane.Tests;

/// <summary>The real game before its first frame. A test may arrange things before <see cref="Play"/>.</summary>
public abstract class FlowTest : IDisposable
{
    /// <summary>Long enough for one screen to fade out and the next to pop in.</summary>
    private const float SettleSeconds = 1;

    protected RunningGame Game { get; private set; } = new();
    protected HeadlessHost Host => Game.Host;
    protected ScriptedServices Services => Game.Services;

    protected bool IsBusy => Game.Get<WaitLoadingSpinnerDots>().SceneObject.IsActive;
    protected bool IsCovered => Game.Get<FadeInOut>().SceneObject.IsActive;

    public void Dispose() => Game.Dispose();

    protected static void Unlock(params IEnumerable<ProductActivatorType> pads)
    {
        foreach (var pad in pads)
            ProductActivatorSettings.ImmutableValue.PruchaseProductActivator(pad);
    }

    protected void Play() => Game.RunUntilPlay();

    protected void Restart()
    {
        Game.Dispose();
        Game = new RunningGame(Host.Store);
    }

    protected void Enter<TState>() where TState : MainAbstractGameState
    {
        Game.Get<MainGameStates>().EnterState<TState>();
        Host.Run(SettleSeconds);
    }

    /// <summary>Taps a control and gives the screens time to answer.</summary>
    protected void Press<TOwner>(string name) where TOwner : Component
    {
        Game.Tap<TOwner>(name);
        Host.Run(SettleSeconds);
    }

    protected void PutPlayerAt(Vector3 position)
    {
        Game.Player.Transform.Position = position with { Y = 0 };
        Host.RunFrames(2);
    }

    protected IEnumerable<string> TextsOf<TOwner>() where TOwner : Component =>
        Game.Get<TOwner>().SceneObject.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text);

    /// <summary>Play is running, nothing lies over it, and a drag moves the player.</summary>
    protected void AssertPlayerIsInControl()
    {
        Assert.Equal(typeof(PlayShopGameState), Game.State);
        Assert.Equal((false, false), (IsBusy, IsCovered));
        Assert.True(Game.FindAll<LeftInteractiveSpace>().Single().IsRunning);

        var before = Game.Player.Transform.Position;
        Game.Steer(Vector2.UnitX);
        Host.RunFrames(4);
        Game.LetGo();
        Host.RunFrames();

        Assert.True(Game.Player.Transform.Position.X > before.X);
    }
}
