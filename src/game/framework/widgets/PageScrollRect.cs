/*
 * Rests the content on whole pages. The end of a drag or a turn of the wheel picks a page within
 * range and hands it to MovePage, which glides there and sets PageIndex. Page n lies at -PageWidth
 * * n.
 */
namespace Marbello.Game.Framework;

/// <summary>A horizontal scroll view that glides to a whole page after a drag, a flick or a turn of the wheel.</summary>
public class PageScrollRect(Widget? content = null) : ScrollView(Axes.Horizontal, content)
{
    private const float GlideSeconds = 0.5f;
    private const float FlickDistance = 5;

    private Tween? _tween;

    public bool IsDrag => IsDragging;

    public float PageWidth { get; set; } = 100;

    /// <summary>The number of pages.</summary>
    public int PageMax { get; set; } = 1;

    public int PageIndex { get; private set; }

    public override Vector2 Range => new(LastPage * PageWidth, 0);

    private int LastPage => Math.Max(0, PageMax - 1);

    public void MovePage(int page)
    {
        // Stops the glide under way, so that two tweens do not pull at the content. The page is
        // not clamped here; the callers below do that.
        _tween?.Kill();
        _tween = Content.SlideTo(new(-PageWidth * page, 0), GlideSeconds);
        PageIndex = page;
    }

    protected override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        StopMovement();
        var page = (int)MathF.Round(-ContentPosition.X / PageWidth);
        // A short flick leaves the nearest page unchanged, so its direction decides: on page 1, a
        // Delta.X of -8 gives page 2.
        if (page == PageIndex && Math.Abs(pointer.Delta.X) >= FlickDistance)
            page -= Math.Sign(pointer.Delta.X);
        MovePage(Math.Clamp(page, 0, LastPage));
    }

    protected override bool OnWheel(float notches)
    {
        // A notch during a glide is swallowed, so one glide moves by one page.
        if (!IsDragging && _tween is not { IsPlaying: true })
            MovePage(Math.Clamp(PageIndex - Math.Sign(notches), 0, LastPage));
        return true;
    }
}
