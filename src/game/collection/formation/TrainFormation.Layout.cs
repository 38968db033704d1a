/*
 * Lays out the formation editor: the row of cars on its track above, the candidates at the lower
 * left, and the meters with the release and save buttons at the lower right. The constructor only
 * places the widgets. OnStart then makes the cells and fills in the figures, and each later edit
 * refreshes them through UpdateDrawStatus.
 */
namespace Marbello.Game.Collection;

public sealed partial class TrainFormation
{
    /// <summary>
    /// The candidates and the right-hand column share this height, and the upper card leaves it
    /// free plus one Theme.Edge, so a new value moves all three together.
    /// </summary>
    private const float LowerHeight = 264;
    /// <summary>
    /// A car just added starts at 70% of its size and grows to full size within ArrivalSeconds.
    /// </summary>
    private const float ArrivalScale = 0.7f;
    private const float ArrivalSeconds = 0.15f;

    private readonly Label _groupNameText = Kit.Heading();
    private readonly Stars _rareIcon = CarLook.RarityStars(26);
    private readonly Label _trainLinkingNumText = Kit.Figure(size: 32);
    private readonly Row _contentObjectRect = new(Theme.Gap);
    private readonly CandidateStrip _candidates = new();
    private readonly Slider _DistanceMater = Kit.Meter(Theme.Green, GameDefs.DISTANCE_MAX);
    private readonly Slider _SpeedMater = Kit.Meter(Theme.Blue, GameDefs.SPEED_MAX);
    private readonly Label _DistanceMaterText = Kit.Figure();
    private readonly Label _SpeedMaterText = Kit.Figure();

    public TrainFormation() => Body.With(
        Kit.Card().Fill(0, 0, 0, LowerHeight + Theme.Edge).With(
            new Row(12)
            {
                _groupNameText, _rareIcon, Kit.Spring(),
                _trainLinkingNumText, Kit.Body($"/ {FormationDraft.MAX_FORMATION_NUM} 両"),
                Kit.FlatButton(Icons.Help, "ヘルプ", OnClickHelpButton),
            }.FillX(24, Theme.Gap).At(Anchor.Top, 0, -4),
            Kit.Well(Theme.Sky).Fill(Theme.Gap, 60, Theme.Gap, Theme.Gap).With(Track(), _contentObjectRect)),
        _candidates.Sized(560, LowerHeight).At(Anchor.BottomLeft),
        new Column(Theme.Edge)
        {
            Kit.Card().Fill().With(new Column(2)
            {
                Kit.Entry("走行距離 (m)", _DistanceMaterText), _DistanceMater.FillX(),
                new Widget().High(Theme.Edge),
                Kit.Entry("最高速度 (km/h)", _SpeedMaterText), _SpeedMater.FillX(),
            }.FillX(24, 24).At(0, 6)),
            new Row(Theme.Edge) { Kit.Danger("編成を解除", ReleaseButton), Kit.Primary("保存", SaveButton, Icons.Check).FillX() }
                .FillX(),
        }.Sized(528, LowerHeight).At(Anchor.BottomRight));

    /// <summary>A rail on its sleepers, seen from the side, under the row of cars.</summary>
    private static Widget Track()
    {
        // 34 sleepers of 18 with gaps of 14 make a row of 34 × 18 + 33 × 14 = 1074, whatever the
        // width of the track.
        var sleepers = Enumerable.Range(0, 34).Select(_ => new Panel(Color.Hex(0xA9835C), 2).Sized(18, 10));
        return new Widget().FillX().High(56).At(Anchor.Bottom).With(
            Kit.Well(Theme.Line).Fill(0, 10, 0, 0),
            new Row(14).With([.. sleepers]).At(Anchor.Top, 0, -5),
            new Panel(Theme.Slate).FillX().High(6).At(Anchor.Top));
    }
}
