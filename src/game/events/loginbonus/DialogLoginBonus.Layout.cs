/*
 * Lays out the login card: a background picture, a title on its own picture, and a grid seven
 * cells wide, to which OnStart adds a cell for each reward.
 */
namespace Marbello.Game.Events;

public sealed partial class DialogLoginBonus
{
    private const int DaysInARow = 7;

    /// <summary>
    /// This text stays unless OnStart finds a title that is not empty.
    /// </summary>
    private readonly Label _titleText = Kit.Overlay("ログインボーナス", 32).OneLine();
    private readonly Image _backGroundImage = new() { Radius = Theme.Radius };
    private readonly Image _TitleBGImage = new();
    private readonly Grid _bonusObject = new(DaysInARow, BonusObjectControll.CellWidth, BonusObjectControll.CellHeight, 12);

    protected override Node Layout() => new Panel(Theme.Paper, Theme.DialogRadius) { Shadow = 12 }.Sized(976, 536).With(
        _backGroundImage.Fill(Theme.Gap),
        _TitleBGImage.At(0, 200),
        _titleText.Sized(480, 48).At(0, 206),
        _bonusObject.At(Anchor.Top, 0, -132));
}
