using Marbello.Engine.Rendering;

namespace Marbello.Driver;

/// <summary>A colour at a point of the window, from its top left. A rehearsal without a window tells where to look.</summary>
public sealed record Mark(Vector2 Point, Color Color)
{
    /// <summary>A plain spot on the panel or button that shows a text.</summary>
    public static Mark On(Journey game, string text)
    {
        var face = game.Shown<Label>().Last(label => label.Text == text).GetInParents<Panel>() ?? throw game.Failure(text);
        return new(InWindow(face, across: 0.1f), face is Control { Interactable: false } ? Theme.Disabled : face.Color);
    }

    /// <summary>Whatever a picture of the game shows at a point of a widget.</summary>
    /// <param name="across">From 0 at the widget's left edge to 1 at its right.</param>
    public static Mark Seen(Texture picture, Widget widget, float across)
    {
        var point = InWindow(widget, across);
        return new(point, picture[(int)point.X, (int)point.Y]);
    }

    private static Vector2 InWindow(Widget widget, float across)
    {
        var box = widget.CanvasBounds;
        return new(MathF.Round(box.Min.X + across * box.Width), MathF.Round(Screen.Height - box.Center.Y));
    }
}
