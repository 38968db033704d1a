namespace Marbello.Game.Framework;

/// <summary>How a stamp comes down on a card.</summary>
public static class StampPress
{
    private const float CHANGE_SCALE_VALUE = 2.3f;
    private const float STAMP_ANIM_SPEED = 0.3f;
    private const float STAMP_DRAW_WAIT = 0.4f;

    /// <summary>Shows a hidden stamp, with a short wait before and after.</summary>
    public static Steps PressOn(this Widget stamp)
    {
        stamp.Scale = new(CHANGE_SCALE_VALUE, CHANGE_SCALE_VALUE, 1);
        yield return Wait.Seconds(STAMP_DRAW_WAIT);
        stamp.Active = true;
        SimpleAudioManager.Instance.PlaySE(SimpleAudioManager.SEType.Stamp);
        yield return Wait.For(stamp.ScaleTo(1, STAMP_ANIM_SPEED));
        yield return Wait.Seconds(STAMP_DRAW_WAIT);
    }
}
