namespace Marbello.Game.Events;

/// <summary>One day of a login card: its reward, and the stamp over it.</summary>
public sealed partial class BonusObjectControll(LoginBonusData.REWARD_LIST reward) : View
{
    public LoginBonusData.REWARD_LIST Reward => reward;

    public bool IsStamped => _stamp.Active;

    public void DrawStamp(bool draw) => _stamp.Active = draw;

    public Steps StampAnim()
    {
        (_card.Border, _band.Color) = ((Theme.Amber, 4), Theme.Amber);
        return _stamp.PressOn();
    }

    protected override void Created() => _iconIMageObj.Show(reward.reward_id);
}
