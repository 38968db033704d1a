/*
 * Lays out the map selection page: the large picture and the decision button, which lead to the
 * same handler, the details with stage tabs and figures, and the strip of maps between its two
 * step buttons. The widgets are fields, so that their contents can change after Layout has placed
 * them. The stage tabs are the exception: Details creates them, because their number depends on
 * the listed maps, which must therefore be known before Layout runs.
 */
namespace Marbello.Game.Running;

public sealed partial class MapSelect
{
    private const float PictureWidth = 608;
    private const float PictureHeight = 384;
    private const float FigureWidth = 140;

    private static readonly Color Moonlight = Color.Hex(0x6F7FBF);

    private readonly Counter _totalPP = new(Coin.Point());
    private readonly MapStrip _strip = new();
    /// <summary>
    /// Starts fully transparent, as does the tag for the starting map, so neither shows until its
    /// alpha is raised.
    /// </summary>
    private readonly Image _bigIconImage = new(fit: ImageFit.Cover) { Alpha = 0, Radius = Theme.Gap };
    private readonly Label _mapName = Kit.Heading();
    private readonly Tag _startMapIconImage = new("前回のつづき", Theme.Red) { Alpha = 0 };
    private readonly Panel _lockCover = new Panel(Theme.Dim, Theme.Gap).With(Kit.Icon(Icons.Lock, Color.White, 96));
    private readonly Label _nowMapStationNum = ScoreSheet.Figure(FigureWidth);
    private readonly Label _nowMapViewPoint = ScoreSheet.Figure(FigureWidth);
    private readonly Label _nowMapPopulationPoint = ScoreSheet.Figure(FigureWidth);
    private readonly Label _remainingPoint = ScoreSheet.Figure(FigureWidth);
    private readonly Label _changeTimeText = Kit.Strong().Font(20).Colored(Color.White);
    private readonly Icon _changeTimeIconImage = Kit.Icon(Icons.Sun, Theme.Amber, 28);
    private readonly Panel _skyPlate = new Panel(Theme.Glass, Panel.Round).Sized(136, 44);
    private readonly Row _skyChoices = new(Theme.Edge);
    private readonly MapSelectWeatherSelector _changeWeatherRootObj = new();
    private readonly Button _bigIconButton = Kit.CardButton().Silent().Named("Map");
    private readonly Button _decisionButton = Kit.Hero(Icons.Map, "決定").Silent();
    /// <summary>
    /// Null until Details has run.
    /// </summary>
    private Tabs? _stageButtons;

    /// <summary>
    /// Edit mode is tested first and so wins over a free run.
    /// </summary>
    private static string Title => RunningData.EditMode ? "編集するマップ" : IsFreeRun ? "自由走行のマップ" : "ポイント走行のマップ";

    protected override Node Layout()
    {
        // Both start disabled, so that no click can choose a map before they are enabled.
        foreach (var button in (Button[])[_bigIconButton, _decisionButton])
        {
            button.Interactable = false;
            button.Clicked += OnClickSelectMap;
        }
        // The details begin one edge to the right of the picture, and the strip ends one edge
        // short of the decision button; a change to either width moves its neighbour along.
        var page = Kit.Page(
            Picture().At(Anchor.TopLeft),
            Details().At(Anchor.TopRight).FillX(PictureWidth + Theme.Edge).High(PictureHeight),
            Strip().At(Anchor.BottomLeft).FillX(0, _decisionButton.Width + Theme.Edge),
            _decisionButton.At(Anchor.BottomRight));
        return page.With(OwnHeader(Title, OnClickHelpButton, _totalPP), LessonOn(_bigIconButton));
    }

    private static Panel Figure(IconShape icon, string name, Label figure, string unit) =>
        ScoreSheet.Line(icon, name, figure, ScoreSheet.Unit(unit, 28)).Colored(Theme.Paper).FillY();

    /// <summary>
    /// The image stops 64 above the lower edge to leave room for the name, which starts at 16 and
    /// is 44 high, so it ends at 60.
    /// </summary>
    private Button Picture() => _bigIconButton.Sized(PictureWidth, PictureHeight).With(
        _bigIconImage.Fill(Theme.Gap, Theme.Gap, Theme.Gap, 64).With(
            _lockCover.Fill(),
            _startMapIconImage.At(Anchor.TopLeft, Theme.Edge, -Theme.Edge),
            _skyPlate.At(Anchor.TopRight, -Theme.Gap, -Theme.Gap)
                .With(new Row(Theme.Gap) { _changeTimeIconImage, _changeTimeText })),
        _mapName.At(Anchor.Bottom, 0, 16).FillX().High(44),
        new Panel(Theme.Green, Panel.Round).At(Anchor.Bottom, 0, Theme.Gap).FillX(Theme.Gap, Theme.Gap).High(Theme.Band));

    private Column Details()
    {
        // Takes the highest stage id, not the count of stages: maps of stages 1 and 3 give three
        // tabs. With no maps listed, DefaultIfEmpty supplies 0, where Max alone would throw, and
        // no tabs are made.
        var stages = _listedMaps.Select(map => map.stage_id).DefaultIfEmpty().Max();
        // Tabs count from 0 and stages from 1, hence the added one: the first tab asks for stage
        // 1.
        _stageButtons = new(Enumerable.Range(1, stages).Select(stage => $"ステージ{stage}"), tab => OnClickStageButton(tab + 1));
        return new(Theme.Gap, Anchor.TopLeft)
        {
            _stageButtons,
            Figure(Icons.Station, "駅の数", _nowMapStationNum, "駅"),
            Figure(Icons.Tree, "景観", _nowMapViewPoint, "pt"),
            Figure(Icons.People, "人口", _nowMapPopulationPoint, "pt"),
            Figure(Icons.Unlock, "次の解放まで", _remainingPoint, "PP"),
            _skyChoices.With(Kit.SmallTile(Icons.Clock, "昼 / 夜", OnClickChangeTime, Theme.Amber), _changeWeatherRootObj),
        };
    }

    /// <summary>
    /// The row is taller than its cells by UP_POSITION and anchored at the bottom, which leaves
    /// that space free above them.
    /// </summary>
    private Row Strip() => new Row(Theme.Gap, Anchor.BottomLeft)
    {
        Kit.IconButton(Icons.Back, "前のマップ", () => _strip.Step(-1)).High(MapSelectPartsControll.CellHeight),
        _strip.Fill(),
        Kit.IconButton(Icons.Next, "次のマップ", () => _strip.Step(1)).High(MapSelectPartsControll.CellHeight),
    }.High(MapSelectPartsControll.CellHeight + MapSelectPartsControll.UP_POSITION);
}
