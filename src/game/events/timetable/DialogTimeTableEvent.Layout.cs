/*
 * Builds the time table's frame: a band of column headings above a scroll area of fixed height,
 * which CreateObject fills with rows once the data is known.
 */
using static Marbello.Game.Events.TimeTablePartsControll;

namespace Marbello.Game.Events;

public sealed partial class DialogTimeTableEvent
{
    private const float ListPadding = 7;
    private const int RowsInView = 5;

    private readonly ScrollView _scrollRect = new();
    /// <summary>
    /// Empty at first, because OnStart picks the wording by whether clock times or the train's
    /// position are shown.
    /// </summary>
    private readonly Label _clockHeading = Heading("", ClockColumn);

    protected override Node Layout() => new DialogFrame("時刻表", width: 928)
    {
        Body = new Column(4)
        {
            Kit.Well(Theme.Ink).FillX().High(32).With(
                Heading("駅", StationColumn - 76), Heading("目標タイム", GoalColumn), Heading("誤差 (秒)", ResultColumn), _clockHeading),
            _scrollRect.FillX().High(ListPadding + RowsInView * RowHeight),
        },
        Buttons = [Kit.Primary("確認", OnClickConfimation)],
    };

    private static Label Heading(string text, float x) => Kit.Small(text).Colored(Color.White).At(x, 0);
}
