using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>
/// Tells when the Wayland compositor that shows the window has gone, as when it crashes. The library that draws the
/// window's title bar can then spin for good inside the window library's event pump, and the game, never given its
/// thread back, would hold its data folder unseen and turn every later start away. An X server that goes ends its
/// clients itself.
/// </summary>
internal sealed partial class DisplayWatch : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    private readonly Timer timer;
    private int hasFired;

    /// <param name="isLost">Whether the display has gone; asked from a thread of the timer's.</param>
    /// <param name="whenLost">Called once, on that thread, as soon as it has.</param>
    internal DisplayWatch(Func<bool> isLost, Action whenLost, TimeSpan interval)
    {
        timer = new Timer(
            _ =>
            {
                if (isLost() && Interlocked.Exchange(ref hasFired, 1) == 0)
                    whenLost();
            },
            null,
            interval,
            interval);
    }

    /// <summary>Watches the window's display where a Wayland compositor holds it; elsewhere there is no need.</summary>
    public static DisplayWatch? Begin(Action whenLost)
    {
        if (!OperatingSystem.IsLinux() || !VideoDrivers.IsWayland())
            return null;

        var display = SDL_GetPointerProperty(
            SDL_GetGlobalProperties(), SDL_PROP_GLOBAL_VIDEO_WAYLAND_WL_DISPLAY_POINTER, IntPtr.Zero);
        return display == IntPtr.Zero ? null : new DisplayWatch(() => ErrorOf(display) != 0, whenLost, Interval);
    }

    /// <summary>Returns once no look is under way, as the display may be closed next.</summary>
    public void Dispose()
    {
        using var stopped = new ManualResetEvent(false);
        if (timer.Dispose(stopped))
            stopped.WaitOne();
    }

    /// <summary>
    /// Ends the process at once, once what matters is written: the libraries' own handlers at an exit would tear down
    /// what the stuck thread is still using, and crashed there.
    /// </summary>
    [LibraryImport("libc.so.6", EntryPoint = "_exit")]
    public static partial void EndProcess(int code);

    /// <summary>The error that ended the connection to the compositor, or 0 while it holds.</summary>
    [LibraryImport("libwayland-client.so.0", EntryPoint = "wl_display_get_error")]
    private static partial int ErrorOf(IntPtr display);
}
