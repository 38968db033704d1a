namespace Marbello.Game.Tests;

/// <summary>A host with sounds, which shows each widget on a canvas of its own.</summary>
public abstract class KitFixture : SoundFixture
{
    protected override T Show<T>(T node)
    {
        base.Show(new Canvas()).Add(node);
        Tick();
        return node;
    }

    /// <summary>Presses the middle of a widget, or else of the screen.</summary>
    protected void Press(Widget? target = null) => Press(target?.CanvasBounds.Center ?? Screen.Center);
}
