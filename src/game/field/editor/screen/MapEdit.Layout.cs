/*
 * Holds the editor's widgets, puts them into one tree and ties the buttons to their handlers. The
 * tree is split into roots by when they show: _topRoot for the Top state, Rails and Structures for
 * the two tools, _commonRoot for all states. ShowRoots switches these, while NextDrawState
 * switches the two layers of names. Title, counts and zoom caption are filled elsewhere, by
 * OnStart, UpdateInfoNum and ShowZoom.
 */
namespace Marbello.Game.Field;

public sealed partial class MapEdit
{
    private readonly FieldPins _stationNameRoot = new();
    private readonly FieldPins _nextMapNameRoot = new();
    private readonly FieldPins _disconnectedRoot = new();
    private readonly Widget _topRoot = new Widget().Fill();
    private readonly Widget _commonRoot = new Widget().Fill();
    private readonly Label _titleText = Kit.Heading().Font(24).Aligned(Anchor.Left).FillX().FillY();
    private readonly Counter _landscape = new Counter(Kit.Icon(Icons.Tree, Theme.Mint, 26)).Wide(136);
    private readonly Counter _population = new Counter(Kit.Icon(Icons.People, Theme.Amber, 26)).Wide(136);
    private readonly Button _backButton = Kit.IconButton(Icons.Back, "戻る").Cancels();
    private readonly Button _railButton = Kit.Tile(Icons.Rail, "レール", color: Theme.Blue);
    private readonly Button _structureButton = Kit.Tile(Icons.Building, "建物", color: EditorKit.PopulationColor);
    /// <summary>
    /// Shown on the structure button while the player's release stage is the rail one; a tap then
    /// gets only a message.
    /// </summary>
    private readonly Panel _mapLock = new Panel(Theme.Ink, Panel.Round).Sized(36).With(Kit.Icon(Icons.Lock, Color.White, 22));
    /// <summary>
    /// Its Interactable is the store behind EditFlag, so enabling it also marks the layout as
    /// changed.
    /// </summary>
    private readonly Button _saveButton = Kit.Primary("保存", icon: Icons.Save).Sized(200, 94);
    private readonly Button _CameraRatioButton = Kit.SmallTile(Icons.ZoomIn, "").Named("ズーム").Wide(Theme.ButtonHeight);
    private readonly Button _ShowHideButton = Kit.IconButton(Icons.Eye, "ボタンを隠す");
    /// <summary>
    /// Active only for a new map, the one case in which _homeObject is made.
    /// </summary>
    private readonly Button _homeObjectButton = Kit.Tile(Icons.Home, "ホームの床");

    public RailSetting Rails { get; } = new();
    public StructureSetting Structures { get; } = new();

    protected override Node Layout()
    {
        BindButtons();
        _saveButton.Caption?.Font(32);
        _saveButton.Icon?.Sized(40);
        // _ShowHideButton stands outside _commonRoot, or hiding the buttons would take away the
        // one that brings them back.
        return new Widget().Fill().With(
            _nextMapNameRoot,
            _stationNameRoot,
            _disconnectedRoot,
            _topRoot.With(
                _backButton.At(Anchor.TopLeft, Theme.Edge, -Theme.Edge),
                new Row(Theme.Edge) { _railButton, _structureButton.With(_mapLock.At(Anchor.TopRight, 8, 8)), _homeObjectButton }
                    .At(Anchor.BottomLeft, Theme.Edge, Theme.Edge),
                _saveButton.At(Anchor.BottomRight, -Theme.Edge, Theme.Edge)),
            Rails,
            Structures,
            _commonRoot.With(ScoreBoard(), _CameraRatioButton.At(Anchor.TopRight, -Theme.Edge, -88)),
            _ShowHideButton.At(Anchor.TopRight, -Theme.Edge, -Theme.Edge),
            Overlay);
    }

    private Panel ScoreBoard() => new Panel(Theme.Paper, Theme.Radius) { Lip = Theme.Lip, LipColor = Theme.Green, Shadow = 5 }
        .At(Anchor.Top, 0, -Theme.Edge).Sized(640, Theme.ButtonHeight).With(
            new Row(Theme.Gap)
                .With(Kit.Icon(Icons.Map, Theme.Green), _titleText, Kit.Small("景観"), _landscape, Kit.Small("人口"), _population)
                .Fill(Theme.Edge, 0, 12, Theme.Lip));

    private void BindButtons()
    {
        // Both tools stay shut until OnUpdate sees Rails.InitAddBaseTask finish.
        _railButton.Interactable = _structureButton.Interactable = false;
        _backButton.Clicked += OnClickBackButton;
        _railButton.Clicked += OnClickRailButton;
        _structureButton.Clicked += OnClickStructureButton;
        _saveButton.Clicked += OnClickSaveButton;
        _CameraRatioButton.Clicked += OnClickRatioButton;
        _ShowHideButton.Clicked += OnClickShowHideButton;
        _homeObjectButton.Clicked += OnClickHomeObjectDrawButton;
    }
}
