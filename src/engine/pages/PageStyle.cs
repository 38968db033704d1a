namespace Marbello.Engine.Pages;

/// <summary>The colours in which pages are drawn. A page's own styles are ignored.</summary>
/// <param name="Accent">The marks of headings and lists.</param>
/// <param name="Shade">Behind headings and table rows.</param>
public sealed record PageStyle(Color Text, Color Accent, Color Link, Color Shade)
{
    internal const int TitleSize = 30;
    internal const int HeadingSize = 24;
    internal const int TextSize = 20;
    internal const int SmallSize = 16;
}
