namespace Marbello.Game.Events;

/// <summary>One day of a login card: its reward, and the stamp over it.</summary>
public sealed partial class BonusObjectControll(LoginBonusData.REWARD_LIST reward) : View
{
    private const float CHANGE_SCALE_VALUE = 2.3f;
    private const float STAMP_ANIM_SPEED = 0.3f;
    private const float STAMP_DRAW_WAIT = 0.4f;

    public LoginBonusData.REWARD_LIST Reward => reward;

    public bool IsStamped => _stamp.Active;

    public void DrawStamp(bool draw) => _stamp.Active = draw;

    public Steps StampAnim()
    {
        (_card.Border, _band.Color) = ((Theme.Amber, 4), Theme.Amber);
        _stamp.Scale = new(CHANGE_SCALE_VALUE, CHANGE_SCALE_VALUE, 1);
        yield return Wait.Seconds(STAMP_DRAW_WAIT);
        DrawStamp(true);
        SimpleAudioManager.Instance.PlaySE(SimpleAudioManager.SEType.Stamp);
        yield return Wait.For(_stamp.ScaleTo(1, STAMP_ANIM_SPEED));
        yield return Wait.Seconds(STAMP_DRAW_WAIT);
    }

    protected override void Created() => _iconIMageObj.Show(reward.reward_id);
}
