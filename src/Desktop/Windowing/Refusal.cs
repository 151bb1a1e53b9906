using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Tells the player why the game will not start, or why it stopped, wherever they may be looking.</summary>
internal static unsafe class Refusal
{
    /// <summary>
    /// Says the reason on standard error and in the log, then shows it in a box and waits for the player to close it.
    /// A program started from the desktop has nowhere else to say it; without a display no box is tried.
    /// </summary>
    public static void Tell(StartupException refusal, DesktopLog? log)
    {
        Console.Error.WriteLine(refusal.Message);
        log?.WriteToFileAlone(LogLevel.Error, refusal.Message);
        if (refusal.CanBeShown)
            Show(refusal.Message);
    }

    /// <summary>
    /// Says the whole of an error that stopped the game on standard error and in the log, for whoever looks into it,
    /// then shows the player what it was and where the log is. The saves were closed on the way out, as at any close.
    /// </summary>
    public static void TellOfFault(Exception fault, DesktopLog? log, DataFolder folder)
    {
        // Its stack runs over many lines, each ended as the system ends them, as the log's own lines are.
        var logged = $"The game stopped on an error: {fault}".ReplaceLineEndings();
        Console.Error.WriteLine(logged);
        log?.WriteToFileAlone(LogLevel.Error, logged);
        Show($"Quorvane stopped on an error: {fault.Message}\n\nThe log in {folder.Path} says more.");
    }

    private static void Show(string message)
    {
        VideoDrivers.Choose();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        if (!VideoDrivers.ShowNothing())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Quorvane", message, null);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
