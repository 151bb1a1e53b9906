using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Tells the player why the game will not start, wherever they may be looking.</summary>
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
        if (!refusal.CanBeShown)
            return;

        VideoDrivers.Choose();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        if (!VideoDrivers.ShowNothing())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Quorvane", refusal.Message, null);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
