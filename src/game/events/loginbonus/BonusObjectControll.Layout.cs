/*
 * Lays out one day's cell of the login card: a band with the day, the reward's icon and amount,
 * and a stamp. The stamp is built hidden; DrawStamp switches it at once for past days, while
 * StampAnim presses it on for today.
 */
namespace Marbello.Game.Events;

public sealed partial class BonusObjectControll
{
    /// <summary>
    /// Public because the login card sizes its grid by these two.
    /// </summary>
    public const float CellWidth = 116;
    public const float CellHeight = 172;

    private readonly Panel _card = new(Theme.Paper, Theme.Radius) { Shadow = 6 };
    private readonly Panel _band = new(Theme.Green, Theme.Gap);
    private readonly LoginRewardIcon _iconIMageObj = new();
    private readonly Panel _stamp = new Panel(Theme.Paper.WithAlpha(0.6f), Panel.Round) { Border = (Theme.Red, 5) }.Hidden();

    protected override Node Layout()
    {
        // A thinner ring, set 9 inside the stamp's own border, gives it a double edge.
        var ring = new Panel(Color.Clear, Panel.Round) { Border = (Theme.Red, 2) };
        _stamp.Sized(96).Turned(12).With(ring.Fill(9), Kit.Strong("済").Font(48).Colored(Theme.Red));
        _band.At(Anchor.Top, 0, -Theme.Gap).FillX(Theme.Gap, Theme.Gap).High(32);
        return _card.Fill().With(
            _band.With(Kit.Strong($"{reward.reward_day}日目").Font(20).Colored(Color.White)),
            _iconIMageObj.Sized(88).At(0, -2),
            Kit.Strong($"× {reward.reward_num:#,0}").Font(20).OneLine().At(Anchor.Bottom, 0, Theme.Gap).FillX(4, 4).High(28),
            _stamp.At(0, -2));
    }
}
