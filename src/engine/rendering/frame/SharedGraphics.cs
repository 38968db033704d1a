using static SDL.SDL3;

namespace Marbello.Engine.Rendering;

/// <summary>The one windowless context of the process, which hosts without a window take in turns on their own threads.</summary>
public static class SharedGraphics
{
    /// <summary>Many test processes run side by side, and the software rasteriser would give each a thread for every core.</summary>
    private const string RasteriserThreads = "3";

    private static readonly Lock Turn = new();
    private static readonly Lazy<Graphics> Shared = new(Open);

    /// <summary>Lends the shared context, and makes it forget the borrower's scenes afterwards.</summary>
    public static T Borrow<T>(Func<Graphics, T> use)
    {
        lock (Turn)
        {
            var graphics = Shared.Value;
            graphics.Enter();
            try
            {
                return use(graphics);
            }
            finally
            {
                graphics.World.Forget();
                graphics.Leave();
            }
        }
    }

    private static Graphics Open()
    {
        SDL_setenv_unsafe("LP_NUM_THREADS", RasteriserThreads, 0);
        return Graphics.Offscreen(Quality.Fine);
    }
}
