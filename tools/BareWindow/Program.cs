/*
 * Opens a hidden window with an OpenGL 3.3 core context, sizes and centres it, shows it, presents
 * one black frame and then idles. A quit event or SIGTERM ends the wait, after which the context,
 * the window and SDL are released in that order. It returns 0 then, or 1 with a message if there
 * is no display or no context.
 */
using System.Runtime.InteropServices;
using Quorvane.Desktop;
using SDL;
using static SDL.SDL3;

// The game's window, made the same way, that shows one cleared frame and then waits to be closed.
const float DesktopShare = 0.9f;
const int ColorBufferBit = 0x4000;
(float Width, float Height) canvas = (1080, 1920);

var isClosing = false;
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
{
    // Cancelling the default handling keeps the process alive, so that the loop below can end and
    // the clean-up can run.
    context.Cancel = true;
    isClosing = true;
});

unsafe
{
    // Set before SDL starts, so that SDL installs no signal handlers of its own and SIGTERM is
    // left to the registration above.
    SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
    VideoDrivers.Choose();
    if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        return Fail("There is no display.");

    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

    // The window stays hidden at 1 by 1 until it has its real size and position.
    const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    var window = SDL_CreateWindow("Bare window", 1, 1, flags);
    var context = window is null ? null : SDL_GL_CreateContext(window);
    if (context is null)
        return Fail("There is no OpenGL 3.3.");

    // As large as the game's window: its canvas scaled to most of the desktop.
    SDL_Rect desktop;
    var (width, height) = SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &desktop)
        ? (desktop.w * DesktopShare, desktop.h * DesktopShare)
        : (canvas.Width / 2, canvas.Height / 2);
    // The smaller ratio keeps the canvas's shape. A usable desktop of 1920 by 1080 gives 1728 by
    // 972, ratios of 1.6 and 0.50625, and so a window of 547 by 972.
    var scale = MathF.Min(width / canvas.Width, height / canvas.Height);
    SDL_SetWindowSize(window, (int)MathF.Round(canvas.Width * scale), (int)MathF.Round(canvas.Height * scale));
    SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    SDL_GL_SetSwapInterval(1);
    SDL_ShowWindow(window);

    // OpenGL functions are looked up by name, which needs the context created above to be current.
    var clearColor = (delegate* unmanaged<float, float, float, float, void>)SDL_GL_GetProcAddress("glClearColor");
    var clear = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear");
    clearColor(0, 0, 0, 1);
    clear(ColorBufferBit);
    SDL_GL_SwapWindow(window);
    Console.WriteLine("Showing a cleared frame");

    while (!isClosing)
    {
        SDL_Event next;
        // The wait ends after 100 ms even without an event, since the signal handler only sets the
        // flag and wakes nothing here.
        if (SDL_WaitEventTimeout(&next, 100) && next.Type == SDL_EventType.SDL_EVENT_QUIT)
            isClosing = true;
    }

    SDL_GL_DestroyContext(context);
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
