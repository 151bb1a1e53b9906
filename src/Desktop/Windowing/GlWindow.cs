/*
 * Brings up SDL's video subsystem, then a window, then an OpenGL context, and Dispose takes them
 * down in reverse. The constructor either completes all of it or throws a StartupException,
 * undoing first what it had begun. GameWindow owns the result: it sizes and shows the window
 * through Handle and draws through Gl.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvane.Desktop;

/// <summary>A native window, hidden at first, whose OpenGL 3.3 context is current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Quorvane";
    private const string NoDisplay = "Quorvane needs a display to open its window on, and none was found.";
    private const string NoOpenGl = "Quorvane needs OpenGL 3.3, which this computer's graphics driver does not offer.";

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow()
    {
        VideoDrivers.Choose();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException(NoDisplay) { CanBeShown = false };

        // The offscreen and dummy drivers start without an error, so the success above does not
        // prove that there is a display. SDL is up by now, hence Abandon and not a plain throw.
        if (VideoDrivers.ShowNothing())
            throw Abandon(NoDisplay, canBeShown: false);

        // SDL reads these attributes as it creates the window and its context, so they must be set
        // before both.
        RequestContext();
        Handle = SDL_CreateWindow(Title, 1, 1, Flags);
        // A failed window leaves the context null too, so the one check below covers both.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Abandon(NoOpenGl);

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void RequestContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The world is drawn off screen, so the window itself needs no depth.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>
    /// Can be called at any stage once the subsystem is up, as Dispose passes over a null context
    /// or handle.
    /// </summary>
    private StartupException Abandon(string reason, bool canBeShown = true)
    {
        Dispose();
        return new StartupException(reason) { CanBeShown = canBeShown };
    }
}
