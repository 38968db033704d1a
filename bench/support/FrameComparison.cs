namespace Marbello.Bench;

/// <summary>Times whole frames of a host, drawn as a window on this machine would draw them, against their floor.</summary>
internal static class FrameComparison
{
    /// <summary>Prints frame_ms, frame_floor_ms, frame_ratio, frame_p99_ms, triangles, draw_calls and bytes_per_frame.</summary>
    /// <param name="camera">The floor draws what it sees after the warm-up.</param>
    /// <param name="tick">Moves the game on by one frame.</param>
    public static void Run(Host host, Camera camera, Action tick, int frames = 300, int warmUp = 150)
    {
        using var offscreen = new OffscreenGraphics();
        var (frame, floor, triangles, drawCalls) =
            offscreen.Use(graphics => Measure(graphics, host, camera, tick, frames, warmUp));
        Report.Print("frame", frame, floor);
        Report.Print("frame_p99_ms", frame.Percentile(99));
        Report.Print("triangles", triangles);
        Report.Print("draw_calls", drawCalls);
        Report.Print("bytes_per_frame", frame.BytesPerRun);
    }

    private static (Timing Frame, Timing Floor, int Triangles, int MostDrawCalls) Measure(
        Graphics graphics, Host host, Camera camera, Action tick, int frames, int warmUp)
    {
        using var target = new RenderTarget(graphics.Gl, Screen.Width, Screen.Height);
        var drawCalls = 0;
        for (var i = 0; i < warmUp; i++)
            Frame();

        drawCalls = 0;
        using var bare = new TriangleFloor(graphics.Gl, host, camera, graphics.World.SightOf(camera, target.Viewport));
        var (frame, floor) = Timing.Compare(Frame, Floor, frames, warmUp: 5);
        return (frame, floor, bare.Triangles, drawCalls);

        void Frame()
        {
            tick();
            graphics.DrawFrame(host, target.Viewport);
            graphics.Gl.Finish();
            drawCalls = Math.Max(drawCalls, graphics.World.Counts.Calls);
        }

        void Floor()
        {
            bare.Draw(target.Viewport);
            graphics.Gl.Finish();
        }
    }
}
