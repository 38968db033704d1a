using SDL;
using static SDL.SDL3;

namespace Marbello.Engine;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* _context;

    /// <exception cref="UnsupportedMachineException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new UnsupportedMachineException($"No window can be opened: {SDL_GetError()}");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        if (_context == null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new UnsupportedMachineException($"OpenGL 3.3 is needed, but the graphics driver does not offer it: {reason}");
        }
    }

    public SDL_Window* Handle { get; }

    /// <summary>Opens a window that is never shown. On Linux it needs no display.</summary>
    public static GlWindow Hidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        return new GlWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Gives the context to the calling thread.</summary>
    public void Enter() => SDL_GL_MakeCurrent(Handle, _context);

    /// <summary>Takes the context from the calling thread, so that another may enter.</summary>
    public void Leave() => SDL_GL_MakeCurrent(Handle, null);

    public void Dispose()
    {
        if (_context != null)
            SDL_GL_DestroyContext(_context);
        if (Handle != null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
