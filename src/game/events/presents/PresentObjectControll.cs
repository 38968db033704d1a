/*
 * Draws one present and passes a press of its button on. The list makes cells through PresentBox
 * and has SetParam fill them, so a cell can show different presents in turn; the press reports the
 * number of the one it was given last.
 */
namespace Marbello.Game.Events;

/// <summary>One row of the present box.</summary>
public sealed class PresentObjectControll : View
{
    /// <summary>
    /// Includes the gap under the card, which Layout leaves free at the bottom; the list therefore
    /// adds none of its own.
    /// </summary>
    public const float CellHeight = 88;

    /// <summary>With fewer days left than this, the limit is written in red.</summary>
    private const int FewDays = 3;

    private readonly RewardPicture _objectImage = new(68);
    private readonly Label _objectName = Kit.Strong().Aligned(Anchor.Left).OneLine();
    private readonly Label _objectInfo = Kit.Small().Aligned(Anchor.Left).OneLine();
    private readonly Label _objectGetRimit = Kit.Figure(size: 20);
    private ButtonDeleg? _getbuttondelegate;
    private PresentBoxData _myObjectParam = new();

    public delegate void ButtonDeleg(int presentNo);

    /// <summary>
    /// Adds a receiver to those already set, so a second call with the same one would request the
    /// present twice. With none, as in the lesson, a press does nothing.
    /// </summary>
    public void SetDelegate(ButtonDeleg receive) => _getbuttondelegate += receive;

    /// <param name="day">The whole days left; null for a date that cannot be read.</param>
    public void SetParam(PresentBoxData present, string name, int? day)
    {
        _myObjectParam = present;
        _objectName.Text = $"{name}× {present.num}";
        _objectInfo.Text = present.description;
        _objectImage.Show(present.present_id, present.type);
        _objectGetRimit.Text = day is null ? "" : $"期限：あと {day} 日";
        // A null day compares as false and stays slate, under an empty text. 2 days left give red,
        // 3 give slate.
        _objectGetRimit.Color = day < FewDays ? Theme.Red : Theme.Slate;
    }

    protected override Node Layout() => Kit.Card().Fill(0, 0, 0, Theme.Gap).With(
        new Row(Theme.Edge)
        {
            _objectImage,
            new Column { _objectName.FillX().High(36), _objectInfo.FillX().High(24) }.FillX(),
            _objectGetRimit,
            Kit.Button("受け取る", OnGetButton, Theme.Blue).Compact(),
        }.Fill(6, 0, Theme.Edge, 0));

    private void OnGetButton() => _getbuttondelegate?.Invoke(_myObjectParam.present_no);
}
