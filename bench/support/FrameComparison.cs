namespace Marbello.Bench;

/// <summary>Times whole frames of a host, drawn as a window on this machine would draw them, against their floor.</summary>
internal static class FrameComparison
{
    private const int WarmUpFrames = 150;

    /// <summary>Prints frame_ms, frame_floor_ms, frame_ratio, frame_p99_ms, triangles, draw_calls and bytes_per_frame.</summary>
    /// <param name="camera">The floor draws what it sees as each view begins.</param>
    /// <param name="tick">Moves the game on by one frame.</param>
    /// <param name="frames">Of each view. The triangles and the draw calls are those of the heaviest.</param>
    /// <param name="moveOn">Takes the game to the next view.</param>
    public static void Run(Host host, Camera camera, Action tick, int frames = 300, int views = 1, Action? moveOn = null)
    {
        using var offscreen = new OffscreenGraphics();
        var (frame, floor, triangles, drawCalls) =
            offscreen.Use(graphics => Measure(graphics, host, camera, tick, frames, views, moveOn));
        Report.Print("frame", frame, floor);
        Report.Print("frame_p99_ms", frame.Percentile(99));
        Report.Print("triangles", triangles);
        Report.Print("draw_calls", drawCalls);
        Report.Print("bytes_per_frame", frame.BytesPerRun);
    }

    private static (Timing Frame, Timing Floor, int MostTriangles, int MostDrawCalls) Measure(
        Graphics graphics, Host host, Camera camera, Action tick, int frames, int views, Action? moveOn)
    {
        using var target = new RenderTarget(graphics.Gl, Screen.Width, Screen.Height);
        var (ofFrames, ofFloors, triangles, drawCalls) = (new Timing(), new Timing(), 0, 0);
        for (var i = 0; i < WarmUpFrames; i++)
            Frame();
        drawCalls = 0;

        for (var view = 0; view < views; view++)
        {
            moveOn?.Invoke();
            using var bare = new TriangleFloor(graphics.Gl, host, camera, graphics.World.SightOf(camera, target.Viewport));
            var (frame, floor) = Timing.Compare(Frame, () => Floor(bare), frames, warmUp: 5);
            ofFrames.Add(frame);
            ofFloors.Add(floor);
            triangles = Math.Max(triangles, bare.Triangles);
        }
        return (ofFrames, ofFloors, triangles, drawCalls);

        void Frame()
        {
            tick();
            graphics.DrawFrame(host, target.Viewport);
            graphics.Gl.Finish();
            drawCalls = Math.Max(drawCalls, graphics.World.Counts.Calls);
        }

        void Floor(TriangleFloor bare)
        {
            bare.Draw(target.Viewport);
            graphics.Gl.Finish();
        }
    }
}
