using Marbello.Engine.UI;

namespace Marbello.Engine.Tests;

/// <summary>A host with one canvas, and a pointer to work it with.</summary>
public abstract class CanvasFixture : HostFixture
{
    protected CanvasFixture() => Canvas = Show(new Canvas());

    protected Canvas Canvas { get; }

    protected static Vector2 CentreOf(Widget widget) => widget.CanvasBounds.Center;

    protected void Click(Vector2 point) => Drag(point, Vector2.Zero, frames: 0);

    protected void Drag(Vector2 from, Vector2 by, int frames = 10, int restFrames = 0)
    {
        Host.Input.FeedPress(from);
        Tick();
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Input.FeedMove(from + by * frame / frames);
            Tick();
        }

        Tick(restFrames);
        Host.Input.FeedRelease(from + by);
        Tick();
    }
}
