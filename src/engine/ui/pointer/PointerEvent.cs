namespace Marbello.Engine.UI;

/// <summary>The pointer during a press: where it is, its latest movement, and where and how long ago it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, float Seconds)
{
    public Vector2 Travel => Position - PressPosition;
}
