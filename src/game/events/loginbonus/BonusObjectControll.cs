namespace Marbello.Game.Events;

/// <summary>One day of a login card: its reward, and the stamp over it.</summary>
public sealed partial class BonusObjectControll(LoginBonusData.REWARD_LIST reward) : View
{
    public delegate void EndAnimation();

    public LoginBonusData.REWARD_LIST Reward => reward;

    public LoginRewardIcon GetObjectIconImage => _iconIMageObj;

    public bool IsStamped => _stamp.Active;

    public void DrawStamp(bool draw) => _stamp.Active = draw;

    /// <summary>Draws nothing: the card fills the icon through <see cref="GetObjectIconImage"/>.</summary>
    public void DrawBonusImage(int objectId) { }

    public Steps StampAnim(EndAnimation callback)
    {
        (_card.Border, _band.Color) = ((Theme.Amber, 4), Theme.Amber);
        yield return Wait.For(_stamp.PressOn());
        callback();
    }
}
