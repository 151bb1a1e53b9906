using System.Runtime;
using System.Runtime.InteropServices;
using Quorvane.Content;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>The window that the game is played in, and the loop that runs and draws it there.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>How much of the desktop the window takes at first, which leaves room for its frame.</summary>
    private const float DesktopShare = 0.9f;

    private const int SmallestSide = 160;
    private const float UsualRefreshRate = 60;
    private const int MinimizedNapMilliseconds = 100;

    private readonly GlWindow window;
    private readonly FramePacer pacer = new();
    private readonly PosixSignalRegistration[] signals;
    private RenderTarget target;
    private StageRenderer? renderer;
    private Scene? shownScene;
    private volatile bool isClosing;

    private GameWindow(GlWindow window)
    {
        this.window = window;
        signals = [CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGHUP)];
        FitToDesktop();
        SDL_GL_SetSwapInterval(1);
        target = RenderTarget.OfWindow(window.Gl, Size);
        LaunchTimeline.Finished("window and context");
    }

    private static double Now => (double)SDL_GetTicksNS() / SDL_NS_PER_SECOND;

    /// <summary>The size of the picture in the window, in pixels.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return PixelSize.Of(new Vector2(width, height));
        }
    }

    private float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    private bool IsMinimized => (SDL_GetWindowFlags(window.Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Opens the window, hidden, with its context; it cannot draw until it is ready to.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        PointerEvents.Configure();
        return new GameWindow(new GlWindow());
    }

    /// <summary>
    /// Compiles the shaders and makes the atlas, which takes long enough for the game to start meanwhile elsewhere.
    /// </summary>
    /// <param name="painter">Paints the atlas's pictures, and may have begun on the first scene's.</param>
    internal void GetReadyToDraw(AtlasPainter painter)
    {
        renderer = new StageRenderer(window.Gl, painter);
        LaunchTimeline.Finished("shaders");
    }

    /// <summary>
    /// Plays a started game until the window is closed or the process is asked to end. The game rests while the
    /// window is minimised.
    /// </summary>
    public void Run(Runtime runtime)
    {
        var stageRenderer = renderer ?? throw new InvalidOperationException("The window is not ready to draw.");

        // Drawn with the painting library, which is loaded in the background until the game has started.
        WindowIcon.GiveTo(window.Handle);
        SDL_ShowWindow(window.Handle);
        while (!isClosing)
        {
            if (IsMinimized)
            {
                pacer.Pause();
                SDL_WaitEventTimeout(null, MinimizedNapMilliseconds);
                TakeEvents(runtime);
            }
            else
            {
                RunFrame(runtime, stageRenderer);
            }
        }
    }

    public void Dispose()
    {
        renderer?.Dispose();
        window.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    private void RunFrame(Runtime runtime, StageRenderer stageRenderer)
    {
        pacer.SetRates(runtime.Display.TargetFrameRate, RefreshRate);
        if (pacer.Due - Now is > 0 and var early)
            SDL_DelayPrecise((ulong)(early * SDL_NS_PER_SECOND));

        var seconds = pacer.BeginFrame(Now);
        TakeEvents(runtime);
        runtime.RunFrame(seconds);
        LaunchTimeline.Finished(App.Scene.Name == GameScene.Definition.Name ? "the game scene" : "the first scene");
        var isNewScene = App.Scene != shownScene;
        if (isNewScene && shownScene is not null)
            CollectWhatTheLoadLeft();
        LaunchTimeline.Finished("collection");

        stageRenderer.Draw(target);
        SDL_GL_SwapWindow(window.Handle);
        LaunchTimeline.Finished("drawing");

        if (isNewScene)
            ReportShown();
        shownScene = App.Scene;
    }

    private void ReportShown()
    {
        Log.Info($"Showing scene: {App.Scene.Name}");
        if (shownScene is null && LaunchTimeline.Reached("the first picture") is { } first)
            Log.Info(first);
        if (App.Scene.Name == GameScene.Definition.Name && LaunchTimeline.Reached("the game scene", true) is { } game)
            Log.Info(game);
    }

    /// <summary>
    /// Building a scene leaves garbage that a game which hardly allocates afterwards would keep for good. It goes
    /// before the first drawing, which needs memory of its own, and while the screen still shows the last frame. The
    /// first scene soon gives way to the next, whose collection takes the garbage of both.
    /// </summary>
    private static void CollectWhatTheLoadLeft()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private void TakeEvents(Runtime runtime)
    {
        SDL_PumpEvents();
        if (Size != target.Size)
            target = RenderTarget.OfWindow(window.Gl, Size);
        runtime.Display.Size = target.Size.ToVector();

        var pointers = new PointerEvents(runtime.Input, runtime.Display.Size, SDL_GetWindowPixelDensity(window.Handle));
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                isClosing = true;
            pointers.Report(next);
        }
    }

    private void FitToDesktop()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window.Handle), &desktop)
            ? new Vector2(desktop.w, desktop.h) * DesktopShare
            : Canvas.ReferenceSize / 2;
        var fit = room / Canvas.ReferenceSize;
        var size = PixelSize.Of(Canvas.ReferenceSize * MathF.Min(fit.X, fit.Y));
        SDL_SetWindowSize(window.Handle, size.Width, size.Height);
        SDL_SetWindowMinimumSize(window.Handle, SmallestSide, SmallestSide);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        isClosing = true;
    });
}
