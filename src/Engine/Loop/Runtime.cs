/*
 * Builds a run's services and drives them through each frame in a fixed order: clock, requested
 * scene load, input, fixed steps, components, routines, movement, destruction, layouts and
 * preferences. One instance is current at a time, and App and PerRun go through it. The host
 * constructs it, calls Start, then RunFrame with real seconds for each frame, and Dispose makes
 * room for another run.
 */
using Autofac;

namespace Quorvane.Engine;

/// <summary>One run of a game. The host makes it, feeds it input, calls <see cref="RunFrame"/> and draws.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly IContainer appScope;

    public Runtime(GameDefinition game, Platform platform, int seed)
    {
        if (current is not null)
            throw new InvalidOperationException("A process runs one game at a time.");

        Game = game;
        Platform = platform;
        Log.Sink = platform.Log;
        Random = new Random(seed);
        // Clock and Stage have initialisers, which run before this body, so they are ready for
        // Waits and Input.
        Waits = new WaitScheduler(Clock);
        Assets = new AssetLibrary(platform.Resources, game.Addresses);
        Preferences = new Preferences(platform.PreferenceStore);
        Input = new PointerInput(new PointerRouter(Stage.Canvases));
        appScope = BindingInstaller.BuildAppScope([.. platform.Installers, .. game.Installers]);
        Scenes = new SceneLoader(appScope, Assets);
        // Set last, so a failure further up leaves no half-built run as current.
        current = this;
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public GameDefinition Game { get; }
    public Platform Platform { get; }
    public Clock Clock { get; } = new();
    public Random Random { get; }
    public SceneLoader Scenes { get; }
    public PointerInput Input { get; }
    public Physics Physics { get; } = new();
    public Navigation Navigation { get; } = new();
    public Stage Stage { get; } = new();
    public Display Display { get; } = new();
    public AssetLibrary Assets { get; }
    public Preferences Preferences { get; }
    public Web Web { get; } = new();

    /// <summary>How many routines are waiting; like <see cref="TweenCount"/>, it shows leaks.</summary>
    public int RoutineCount => Waits.Count;

    public int TweenCount => Tweens.Count;

    /// <summary>
    /// How often a routine, a tween or a component has started or ended, or a body has entered a zone. The game
    /// allocates at such moments, and not in the frames between them.
    /// </summary>
    public long StartsAndEnds { get; internal set; }

    internal WaitScheduler Waits { get; }
    internal ComponentPhases Components { get; } = new();
    internal Roster<Tween> Tweens { get; } = new();
    internal Roster<Animator> Animators { get; } = new();
    internal Roster<Layout> Layouts { get; } = new();
    internal Roster<CameraRig> CameraRigs { get; } = new();
    internal Roster<CameraDirector> CameraDirectors { get; } = new();

    /// <summary>Opens the game's first scene.</summary>
    public void Start() => Scenes.Open(Game.FirstScene);

    public void RunFrame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Scenes.FinishRequestedLoad();
        Input.Dispatch();

        // Frame time accumulates until it fills a step: from an empty remainder, 0.05 seconds at
        // scale 1 runs two steps of 0.02 and carries 0.01 over. A short frame may run none.
        while (Clock.TryBeginStep())
        {
            Components.RunFixedStep();
            Physics.Step();
            Waits.Resume(WaitPhase.FixedStep);
            Waits.Resume(WaitPhase.EndOfStep);
        }

        Components.RunFrame();
        Waits.Resume(WaitPhase.Frame);
        MoveEverything(Clock.FrameTime);

        // Queued objects go only now, so they last through the callbacks, routines and movement of
        // this frame.
        Components.RemoveDestroyed();
        foreach (var layout in Layouts.Backwards())
            layout.Arrange();
        Waits.ReportUnobservedFailures();
        Preferences.Commit();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Scenes.Close();
        Preferences.Commit();
        Assets.UnloadSettings();
        appScope.Dispose();
        Web.Dispose();
        // Cleared last, because closing the scene may still go through App, as
        // PathAgent.OnDeactivate does for Navigation.
        current = null;
    }

    private void MoveEverything(float seconds)
    {
        // Tweens get the clock itself, the others only scaled game seconds. Camera directors go
        // last, so they see what has moved in this frame.
        foreach (var tween in Tweens)
            tween.Advance(Clock);
        foreach (var animator in Animators)
            animator.Advance(seconds);
        foreach (var agent in Navigation.Agents)
            agent.Advance(seconds);
        foreach (var director in CameraDirectors)
            director.Advance(seconds);
    }
}
