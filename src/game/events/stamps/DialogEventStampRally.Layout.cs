/*
 * Lays out the stamp card: a scrolling area for the map pages on the left, the counts and the
 * close button on the right. The scroll view starts empty; BuildPages adds the pages once the
 * dialog is showing, while Init writes the counts before that. The frame returned here is the
 * window that the other half slides in and out.
 */
namespace Marbello.Game.Events;

public sealed partial class DialogEventStampRally
{
    /// <summary>
    /// The two panels of the side column take 224 + 128 = 352 of this, which leaves 96 for the
    /// button and the gaps.
    /// </summary>
    private const float CardHeight = 448;
    private const float SideWidth = 216;

    private readonly ScrollView _scrollRect = new ScrollView().WithBar();
    private readonly Label _getStamp = Kit.Strong().Font(52).OneLine().Colored(Theme.Amber);
    private readonly Label _totalStamp = Kit.Strong().Font(44).OneLine();
    private readonly Slider _meter = Kit.Meter(Theme.Amber);

    protected override Node Layout() => new DialogFrame("スタンプ帳", width: 1060)
    {
        Body = new Row(Theme.Edge)
        {
            new Panel(Color.White, Theme.Radius) { Border = (Theme.Line, 2) }
                .Sized(EventStampRallyMapBase.PageWidth + 30, CardHeight).With(_scrollRect.Fill(4)),
            new Column(Theme.Edge) { Collected(), Total(), Kit.Primary("閉じる", OnClickYesButton).Wide(SideWidth) },
        },
    };

    private Panel Collected() => Kit.Well(Theme.Ink).Sized(SideWidth, 224).With(
        Kit.Icon(Icons.Stamp, Color.White, 56).At(0, 68),
        Kit.Small("集めたスタンプ").Font(18).Colored(Color.White).At(0, 18),
        _getStamp.At(0, -32).Sized(SideWidth - 32, 72),
        _meter.At(0, -84).Sized(SideWidth - 40, 14));

    private Panel Total() => Kit.Well().Sized(SideWidth, 128).With(
        Kit.Small("これまでの合計").Font(18).At(0, 34), _totalStamp.At(0, -16).Sized(SideWidth - 32, 64));
}
