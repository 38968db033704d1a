using static SDL.SDL3;

namespace Marbello.Engine.Rendering;

/// <summary>A context without a window, for any thread. Those of a process take turns, as the window system demands.</summary>
public sealed class OffscreenGraphics : IDisposable
{
    private static readonly Lock Turn = new();
    private static readonly Lazy<OffscreenGraphics> LazyShared = new(OpenShared);

    private readonly Graphics _graphics;

    /// <param name="quality">Null chooses as a window would.</param>
    public OffscreenGraphics(Quality? quality = null)
    {
        lock (Turn)
        {
            _graphics = new Graphics(GlWindow.Hidden(), quality);
            _graphics.Window.Leave();
        }
    }

    /// <summary>The one with which all hosts that have no window take their pictures.</summary>
    internal static OffscreenGraphics Shared => LazyShared.Value;

    public T Use<T>(Func<Graphics, T> work)
    {
        lock (Turn)
        {
            _graphics.Window.Enter();
            try
            {
                return work(_graphics);
            }
            finally
            {
                _graphics.Window.Leave();
            }
        }
    }

    public void Dispose()
    {
        lock (Turn)
        {
            _graphics.Window.Enter();
            _graphics.Dispose();
        }
    }

    private static OffscreenGraphics OpenShared()
    {
        // Test processes run side by side, and the software rasteriser would give each a thread for every core.
        SDL_setenv_unsafe("LP_NUM_THREADS", "3", 0);
        return new OffscreenGraphics(Quality.Fine);
    }
}
