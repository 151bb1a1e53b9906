using Quorvane.Content;
using Quorvane.Desktop;

LaunchTimeline.Begin();
NativeHeap.HoldLittleUnused();
using var folder = DataFolder.OfUser();
Task<DesktopLog>? logging = null;
try
{
    // The folder and its log belong to the copy that holds them, so this one leaves both alone.
    if (folder.IsTakenByAnotherCopy())
        throw new StartupException($"Quorvane is already running with the data in {folder.Path}.");

    // The log takes about as long to set up as the display takes to be found, so the two go side by side.
    logging = Task.Run(() => new DesktopLog(folder));
    var painter = new AtlasPainter();
    var warmUp = WarmUp.Begin(painter);
    LaunchTimeline.Finished("data folder");

    // Disposed in reverse: the game commits its last frame, and that is on the disk before anything else closes.
    // A start that is refused for want of a display or of OpenGL is refused before the saves are touched.
    using var window = GameWindow.Open();
    var log = logging.GetAwaiter().GetResult();
    using var loudspeaker = new Loudspeaker(log);
    using var preferences = new PreferenceFile(folder, log);

    // Without its compositor the window may never give the thread back; the game then ends from the watch's thread.
    using var watch = DisplayWatch.Begin(() => EndWithoutDisplay(log, preferences));
    var platform = new Platform(log, preferences, new ShippedResources(), loudspeaker, new DesktopDevice())
    {
        Installers = [new LocalServices(folder.Path)],
    };
    LaunchTimeline.Finished("log, sound and saves");

    // The game opens its first scene, and the scene's pictures are painted, while the window gets ready to draw.
    // Nothing of the game runs on this thread meanwhile; from the first frame on, all of it runs here.
    var size = window.Size.ToVector();
    var starting = Task.Run(() =>
    {
        warmUp.Wait();
        var game = new Runtime(QuorvaneGame.Definition, platform, seed: Random.Shared.Next());
        game.Display.Size = size;
        game.Start();
        painter.Expect(game.Scenes.Current);
        return game;
    });
    window.GetReadyToDraw(painter);
    using var runtime = starting.GetAwaiter().GetResult();
    LaunchTimeline.Finished("the first scene");
    window.Run(runtime);

    // A thread that the window gave back closes the game itself, so the watch stops before the close begins.
    watch?.Dispose();

    // A close that leaves progress unwritten is a failure, which the log has named.
    runtime.Dispose();
    preferences.Dispose();
    return preferences.HasUnsavedProgress ? 1 : 0;
}
catch (StartupException refusal)
{
    Refusal.Tell(refusal, logging?.GetAwaiter().GetResult());
    return 1;
}
catch (Exception fault)
{
    // Everything above has closed on the way here as at any close, the saves included; the log, which closes below,
    // keeps the whole fault, and the player is told where they look.
    Refusal.TellOfFault(fault, logging?.GetAwaiter().GetResult(), folder);
    return 1;
}
finally
{
    logging?.GetAwaiter().GetResult().Dispose();
}

// What the game has saved is written and the log says why it ended, while the thread that ran it stays where it is.
static void EndWithoutDisplay(DesktopLog log, PreferenceFile preferences)
{
    log.Write(LogLevel.Error, "The display went away, so the game ends.");
    preferences.Dispose();
    log.Dispose();
    DisplayWatch.EndProcess(1);
}
