namespace Marbello.Game.Framework;

/// <summary>How a result window enters from the right and leaves to the left.</summary>
public static class WindowSlide
{
    public const float SLIDE_TIME = 0.5f;
    public const float FRAME_MOVE_RANGE = 1500;

    extension(Widget window)
    {
        /// <summary>Puts the window off the screen, ready to slide in.</summary>
        public void ParkForSlide() => window.X += FRAME_MOVE_RANGE;

        /// <summary>To the centre of its parent.</summary>
        public Steps SlideIn() => Slide(window, 0);

        public Steps SlideOut() => Slide(window, -FRAME_MOVE_RANGE);
    }

    private static Steps Slide(Widget window, float x)
    {
        window.MoveTo(new(x, 0, 0), SLIDE_TIME);
        yield return Wait.Seconds(SLIDE_TIME);
    }
}
