namespace Marbello.Game.Events;

/// <summary>One row of the present box.</summary>
/// <param name="receive">Gets the present's number.</param>
public sealed class PresentObjectControll(Action<int> receive) : View
{
    public const float CellHeight = 88;

    /// <summary>With fewer days left than this, the limit is written in red.</summary>
    private const int FewDays = 3;

    private readonly RewardPicture _objectImage = new(68);
    private readonly Label _objectName = Kit.Strong().Aligned(Anchor.Left).OneLine();
    private readonly Label _objectInfo = Kit.Small().Aligned(Anchor.Left).OneLine();
    private readonly Label _objectGetRimit = Kit.Figure(size: 20);
    private int _presentNo;

    public void SetParam(PresentBoxData present, DateTime now)
    {
        _presentNo = present.present_no;
        _objectName.Text = $"{PresentReceipt.NameOf(present)}× {present.num}";
        _objectInfo.Text = present.description;
        _objectImage.Show(present.present_id, present.type);
        int? days = WireDate.TryParse(present.present_end_at, out var end) ? (end - now).Days : null;
        _objectGetRimit.Text = days is null ? "" : $"期限：あと {days} 日";
        _objectGetRimit.Color = days < FewDays ? Theme.Red : Theme.Slate;
    }

    protected override Node Layout() => Kit.Card().Fill(0, 0, 0, Theme.Gap).With(
        new Row(Theme.Edge)
        {
            _objectImage,
            new Column { _objectName.FillX().High(36), _objectInfo.FillX().High(24) }.FillX(),
            _objectGetRimit,
            Kit.Button("受け取る", () => receive(_presentNo), Theme.Blue).Compact(),
        }.Fill(6, 0, Theme.Edge, 0));
}
