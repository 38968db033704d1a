/*
 * Gives every test its own canvas, shown in the host before the derived constructor runs.
 */
using Marbello.Engine.UI;

namespace Marbello.Engine.Tests;

/// <summary>A host with one canvas.</summary>
public abstract class CanvasFixture : HostFixture
{
    protected CanvasFixture() => Canvas = Show(new Canvas());

    protected Canvas Canvas { get; }

    protected static Vector2 CentreOf(Widget widget) => widget.CanvasBounds.Center;
}
