/*
 * Builds the page's fixed frame: banner and description on the left, scores and gacha on the
 * right, buttons along the bottom. The widgets that depend on the event are fields with
 * placeholder words or hidden, and the constructor places them once. OnStart, ResourceLoading and
 * ConnectSucsess later fill or show those same fields, so nothing is laid out anew when data
 * arrives.
 */
namespace Marbello.Game.Events;

public sealed partial class EventTop
{
    private const float WideColumn = 640;
    private const float NarrowColumn = 448;
    private const float BannerHeight = 240;
    private const float GachaHeight = 152 + Theme.Lip;
    /// <summary>
    /// Shared by both columns so that they end level: the description takes what the banner and a
    /// gap leave, and the scores take what the gacha button and a gap leave.
    /// </summary>
    private const float UpperHeight = 458;

    /// <summary>
    /// Both pictures stay hidden until ResourceLoading has found a sprite for them.
    /// </summary>
    private readonly Image _EventImage = new Image { Radius = Theme.Radius }.Hidden();
    private readonly Image _GachaImage = new Image { Radius = Theme.Radius }.Hidden();
    private readonly Label _HeadlineText = Kit.Heading("イベント").Aligned(Anchor.Left).FillX();
    private readonly Label _InfoText = Kit.Body().Font(20).Aligned(Anchor.Left);
    /// <summary>
    /// These two titles are defaults, which stay if the event has no texts of its own.
    /// </summary>
    private readonly Label _EventPointTitleText = Kit.Small("イベントポイント");
    private readonly Label _EventValueTitleText = Kit.Small("記録");
    private readonly Label _EventPointText = Kit.Figure("0", 36);
    private readonly Label _EventValueText = Kit.Figure("0", 36);
    private readonly Label _RankText = Kit.Figure("0", 36);
    /// <summary>
    /// A field initializer cannot refer to an instance method, so the click handlers used here must
    /// stay static. OnStart shows this button or the next by event type, never both.
    /// </summary>
    private readonly Button _timeTableButton = Kit.Button("時刻表", OnClickTimeTableButton, Theme.Paper, Icons.Clock).Hidden();
    private readonly Button _StationListButton = Kit.Button("スタンプ帳", OnClickStampRallyButton, Theme.Paper, Icons.Stamp).Hidden();

    public EventTop() => Body.With(
        Kit.Card().Sized(WideColumn, BannerHeight).At(Anchor.TopLeft).With(_EventImage),
        Description().Sized(WideColumn, UpperHeight - BannerHeight - Theme.Edge)
            .At(Anchor.TopLeft, 0, -BannerHeight - Theme.Edge),
        new Column(Theme.Edge)
        {
            Standing().Sized(NarrowColumn, UpperHeight - GachaHeight - Theme.Edge),
            Kit.CardButton(OnClickGachaBunner).Named("ガチャ").Sized(NarrowColumn, GachaHeight).With(_GachaImage.At(Anchor.Top)),
        }.At(Anchor.TopRight),
        new Row(Theme.Edge)
        {
            Kit.Button("ランキング", OnClickRunkingButton, Theme.Blue, Icons.Trophy).Wide(240),
            _timeTableButton.Wide(240),
            _StationListButton.Wide(240),
            Kit.Spring(),
            Kit.Primary("イベントに挑戦", OnClickStartButton, Icons.Train).Wide(320),
        }.At(Anchor.Bottom).FillX());

    /// <summary>
    /// Read once, while the constructor runs. EventInfo is already set by then, because the base
    /// class's initializers run before this constructor's body; without an event the route icon is
    /// used.
    /// </summary>
    private IconShape ValueIcon => EventInfo?.event_type switch
    {
        GameDefs.EVENT_TYPE_STAMP_RALLY => Icons.Stamp,
        GameDefs.EVENT_TYPE_TIME_TABLE => Icons.Station,
        _ => Icons.Route,
    };

    /// <summary>
    /// The icon takes 56 from an inset of 12 and so ends at 68, which leaves 12 before the title at
    /// 80.
    /// </summary>
    private static Panel Score(IconShape icon, Color color, Label title, Label figure) => Kit.Well().FillX().High(79).With(
        new Panel(color, Panel.Round).Sized(56).At(Anchor.Left, 12).With(Kit.Icon(icon, Color.White)),
        title.Aligned(Anchor.Left).At(Anchor.TopLeft, 80, -4).Sized(300, 24),
        figure.At(Anchor.BottomRight, -Theme.Edge, 2).Sized(320, 52));

    private Panel Description() => Kit.Card().With(new Column(Theme.Gap)
    {
        new Row(Theme.Gap) { Kit.Icon(Icons.Flag, Theme.Green), _HeadlineText, new Tag("本日開催", Theme.Red) }.FillX().High(44),
        Kit.Rule(),
        _InfoText.FillX().High(108),
    }.Fill(24, Theme.Edge, 24, Theme.Gap));

    /// <summary>
    /// The rank's title is the only one not kept in a field, as no event text replaces it.
    /// </summary>
    private Panel Standing() => Kit.Card().With(new Column(Theme.Gap)
    {
        Score(Icons.StarFilled, Theme.Amber, _EventPointTitleText, _EventPointText),
        Score(ValueIcon, Theme.Green, _EventValueTitleText, _EventValueText),
        Score(Icons.Trophy, Theme.Blue, Kit.Small("現在の順位"), _RankText),
    }.Fill(Theme.Edge));
}
