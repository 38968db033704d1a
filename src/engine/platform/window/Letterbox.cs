namespace Marbello.Engine;

/// <summary>The largest rectangle of the canvas's shape in the middle of a window.</summary>
public readonly record struct Letterbox(Vector2 WindowSize)
{
    /// <summary>Window units to a canvas unit.</summary>
    public float Scale => MathF.Min(WindowSize.X / Screen.Width, WindowSize.Y / Screen.Height);

    /// <summary>The width of the bars at the sides and the height of those above and below.</summary>
    public Vector2 Margin => (WindowSize - Screen.Size * Scale) / 2;

    /// <summary>The picture's pixels, for a window that was measured in pixels.</summary>
    public Viewport ViewportIn(uint framebuffer)
    {
        var size = Vector2.Max(Vector2.Round(Screen.Size * Scale), Vector2.One);
        return new(framebuffer, (int)Margin.X, (int)Margin.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>A window counts from its top left, the canvas from its bottom left.</summary>
    public Vector2 ToCanvas(Vector2 windowPoint) => (Flip(windowPoint) - Margin) / Scale;

    public Vector2 ToWindow(Vector2 canvasPoint) => Flip(canvasPoint * Scale + Margin);

    private Vector2 Flip(Vector2 point) => point with { Y = WindowSize.Y - point.Y };
}
