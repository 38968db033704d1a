using Marbello.Engine;
using Marbello.Engine.UI;

namespace Marbello.Game.Tests;

/// <summary>A host with sounds and one canvas, and a pointer that starts in the middle of it.</summary>
public abstract class KitFixture : SoundFixture
{
    private Vector2 _pointer = Screen.Center;

    protected T Show<T>(T widget) where T : Widget
    {
        Host.Enter().Scenes.Kept.Add(new Canvas { widget });
        Tick();
        return widget;
    }

    protected void Press(Widget? target = null)
    {
        Host.Input.FeedPress(_pointer = target?.CanvasBounds.Center ?? Screen.Center);
        Tick();
    }

    protected void MoveBy(float x, float y = 0)
    {
        Host.Input.FeedMove(_pointer += new Vector2(x, y));
        Tick();
    }

    protected void Release()
    {
        Host.Input.FeedRelease(_pointer);
        Tick();
    }
}
