namespace Marbello.Engine.UI;

/// <summary>The directions in which something stretches or scrolls.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
