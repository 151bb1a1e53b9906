using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>Which video drivers the window library tries, and whether the one it chose shows anything.</summary>
internal static class VideoDrivers
{
    private const string Wayland = "wayland";

    /// <summary>
    /// Leaves Wayland out unless a Wayland display is named. Probing for one where there is no session makes its
    /// client library complain on standard error, before the game has said anything.
    /// </summary>
    public static void Choose()
    {
        var compiled = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).OfType<string>();
        var drivers = ToTry(
            [.. compiled],
            Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"),
            Environment.GetEnvironmentVariable("WAYLAND_SOCKET"));

        // A driver that the player names in the environment still wins over this one.
        if (drivers is not null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
    }

    /// <summary>The drivers to try in turn, or null to try them all as the library would.</summary>
    public static string? ToTry(IReadOnlyList<string> compiled, string? waylandDisplay, string? waylandSocket) =>
        compiled.Contains(Wayland) && string.IsNullOrEmpty(waylandDisplay) && string.IsNullOrEmpty(waylandSocket)
            ? string.Join(',', compiled.Where(driver => driver != Wayland))
            : null;

    /// <summary>Whether the library settled on a driver that shows nothing, as it does without a display.</summary>
    public static bool ShowNothing() => SDL_GetCurrentVideoDriver() is "offscreen" or "dummy";

    /// <summary>Whether the library settled on a Wayland compositor.</summary>
    public static bool IsWayland() => SDL_GetCurrentVideoDriver() == Wayland;
}
