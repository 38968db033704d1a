namespace Marbello.Engine.UI;

/// <summary>A widget as it stands in one frame. Equal values draw equal pictures.</summary>
public readonly record struct PlacedWidget(
    Widget Widget, Matrix3x2 Matrix, Rect Box, Rect Clip, Color Tint, bool TakesPointer, int Revision)
{
    /// <summary>Whether any of it can be seen, were nothing drawn over it.</summary>
    public bool IsVisible => Tint.A > 0 && !Widget.CanvasBounds.Intersect(Clip).IsEmpty;
}
