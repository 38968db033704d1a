using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Marbello.Engine;

/// <summary>The desktop window in which a host is played, and its main loop.</summary>
public sealed unsafe class GameWindow : IPlatform, IDisposable
{
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <summary>How much of a frame may go to extra ticks while a loading screen is up.</summary>
    private static readonly TimeSpan ExtraTickTime = TimeSpan.FromMilliseconds(10);

    private bool _isClosing;

    /// <exception cref="UnsupportedMachineException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title)
    {
        // Text fields draw the input method's unfinished text themselves; its list of candidates stays with the system.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        var window = new GlWindow(title, Screen.Width, Screen.Height, Style);
        Graphics = new Graphics(window, quality: null);
        SDL_SetWindowMinimumSize(Handle, Screen.Width / 4, Screen.Height / 4);
        SDL_GL_SetSwapInterval(Graphics.Quality == Quality.Fine ? 1 : 0);
        FitToDisplay();
    }

    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string DeviceModel => $"PC ({RuntimeInformation.OSArchitecture})";

    public Vector2 ScreenSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    internal Graphics Graphics { get; }

    private SDL_Window* Handle => Graphics.Window.Handle;

    /// <summary>In the units that the pointer moves in, of which a dense display has fewer than pixels.</summary>
    private Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(new(width, height));
        }
    }

    /// <summary>Shows the window and plays the host until the player or the game ends it.</summary>
    public void Run(Host host)
    {
        SDL_ShowWindow(Handle);
        var pacer = new TickPacer();
        var frameStart = Stopwatch.GetTimestamp();
        while (!_isClosing)
        {
            SDL_DelayNS((ulong)pacer.Rest(Stopwatch.GetElapsedTime(frameStart)).TotalNanoseconds);
            PumpEvents(host.Input);

            var now = Stopwatch.GetTimestamp();
            var ticks = pacer.Take(Stopwatch.GetElapsedTime(frameStart, now));
            frameStart = now;
            for (var i = 0; i < ticks && !_isClosing; i++)
                host.Tick();
            while (host.WantsExtraTicks && !_isClosing && Stopwatch.GetElapsedTime(now) < ExtraTickTime)
                host.Tick(0);
            if (ticks > 0 && !Is(SDL_WindowFlags.SDL_WINDOW_OCCLUDED))
                Draw(host);
        }
    }

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Nothing opens a {address.Scheme} address: {SDL_GetError()}");
    }

    public void SetTextArea(Rect? area)
    {
        if (area is not { } box)
        {
            SDL_StopTextInput(Handle);
            return;
        }
        var (bottomLeft, topRight) = (Letterbox.ToWindow(box.Min), Letterbox.ToWindow(box.Max));
        var size = Vector2.Abs(topRight - bottomLeft);
        var inWindow = new SDL_Rect { x = (int)bottomLeft.X, y = (int)topRight.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(Handle, &inWindow, 0);
        SDL_StartTextInput(Handle);
    }

    public void Quit() => _isClosing = true;

    public void Dispose() => Graphics.Dispose();

    private bool Is(SDL_WindowFlags state) => (SDL_GetWindowFlags(Handle) & state) != 0;

    /// <summary>Where window units are pixels, a dense display would show the canvas too small.</summary>
    private void FitToDisplay()
    {
        var display = SDL_GetDisplayForWindow(Handle);
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return;
        var density = Math.Max(1, SDL_GetDisplayContentScale(display));
        var size = Screen.Size * Math.Min(density, new Letterbox(new(room.w, room.h)).Scale);
        SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(Handle, room.x + (room.w - (int)size.X) / 2, room.y + (room.h - (int)size.Y) / 2);
    }

    /// <summary>While the window is minimised this sleeps, and the game stands still.</summary>
    private void PumpEvents(Input input)
    {
        SDL_Event next;
        while (!_isClosing && (Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED) ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                Quit();
            else
                WindowInput.Feed(next, Letterbox, input);
        }
    }

    private void Draw(Host host)
    {
        var size = ScreenSize;
        Graphics.DrawFrame(host, new Viewport(0, 0, 0, (int)size.X, (int)size.Y));
        SDL_GL_SwapWindow(Handle);
    }
}
