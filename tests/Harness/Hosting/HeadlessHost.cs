namespace Quorvane.Harness;

/// <summary>Runs a game with no window, on a clock that moves only when it is told to.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float SixtyHertz = 1 / 60f;

    /// <param name="game">Without one, an empty scene is open.</param>
    /// <param name="store">Pass an earlier host's store to restart from what that one saved.</param>
    /// <param name="services">The platform's services, such as ads and the store.</param>
    public HeadlessHost(
        GameDefinition? game = null,
        MemoryPreferenceStore? store = null,
        int seed = 1,
        params BindingInstaller[] services)
    {
        Store = store ?? new MemoryPreferenceStore();
        var platform = new Platform(Log, Store, Resources, Audio, Device) { Installers = services };
        Runtime = new Runtime(game ?? EmptyGame, platform, seed);
        Runtime.Start();
    }

    /// <summary>Raised before every frame, after whatever drives the game has acted.</summary>
    public event Action? OnFrameStarting;

    /// <summary>Raised after every frame, whoever runs it.</summary>
    public event Action? OnFrameRun;

    public static GameDefinition EmptyGame { get; } = new("com.example.test", new SceneDefinition("Empty", _ => { }));

    public Runtime Runtime { get; }
    public RecordedLog Log { get; } = new();
    public MemoryPreferenceStore Store { get; }
    public ResourceOverrides Resources { get; } = new();
    public RecordedAudio Audio { get; } = new();
    public RecordedDevice Device { get; } = new();

    /// <summary>The length of a frame. At first it is one fixed step, so that each frame has exactly one.</summary>
    public float FrameSeconds { get; set; } = Clock.FixedStep;

    /// <summary>Objects added here are live at once.</summary>
    public SceneObject Root => Runtime.Scenes.Current.Root;

    /// <summary>Opens a scene that is built whole before any of it is created.</summary>
    public Scene Open(Action<Scene> build, params BindingInstaller[] installers) =>
        Runtime.Scenes.Open(new SceneDefinition("Test", build, installers));

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            OnFrameStarting?.Invoke();
            Runtime.RunFrame(FrameSeconds);
            OnFrameRun?.Invoke();
        }
    }

    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>
    /// Runs until a condition holds and gives the seconds that took; it throws if the limit passes first.
    /// </summary>
    public float RunUntil(Func<bool> condition, float limit = 60)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > limit)
                throw new TimeoutException($"Still waiting after {limit} s. {string.Join('\n', Log.Errors.Take(3))}");
            RunFrames();
        }

        return frames * FrameSeconds;
    }

    /// <summary>Presses and releases within one frame.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Runtime.Input.Press(PointerInput.Mouse, screenPoint);
        Runtime.Input.Release(PointerInput.Mouse, screenPoint);
        RunFrames();
    }

    /// <summary>Taps where something is on the screen; whatever covers it gets the tap instead.</summary>
    public void Tap(CanvasComponent target) => Tap(target.Rect.ScreenArea.Center);

    public void Dispose() => Runtime.Dispose();
}
