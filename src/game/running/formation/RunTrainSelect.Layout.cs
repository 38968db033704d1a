/*
 * Lays out the formation screen: the card, the repair plate, the page buttons, the start button
 * and the header. Turning the page has two ways in, the arrow buttons and a swipe, and both end in
 * the same two handlers. The texts and states are left empty here; UpdateTrainInfo and
 * ShowRepairState fill them for the formation shown.
 */
namespace Marbello.Game.Running;

public sealed partial class RunTrainSelect
{
    /// <summary>
    /// The marker's lowest point; OnStart swings it between here and MarkerTop, from 136 to 160.
    /// Its holder takes the offset on the screen, so the swing can use these plain heights.
    /// </summary>
    private const float MarkerRest = 136;

    private readonly Label _pageText = Kit.Strong().Colored(Theme.Slate);
    private readonly Label _RepairTime = Kit.Figure(size: 36).Colored(Color.White).Sized(200, 48).Aligned(Anchor.Center);
    private readonly Panel _repairPlate = Kit.Glass().Sized(368, 64);
    private readonly Tag _repairIconImage = new("", Theme.Amber);
    private readonly Tag _specialTrainIcon = new("イベント特効", Theme.Red);
    private readonly Button _RepairItemButton = Kit.Button("すぐに整備", null, Theme.Amber, Icons.Wrench);
    private readonly ScrollButton _DecisionButton = new ScrollButton().Dressed(Theme.Green, "出発", Icons.Train);

    private readonly Panel _SelectIcon = new Panel(Theme.Amber, Panel.Round) { Border = (Color.White, 3), Shadow = 4 }
        .Sized(48).PassThrough().With(Kit.Icon(Icons.Down, Color.White));

    /// <summary>
    /// Made in Layout, as it takes the two tags as children, so it is null until then.
    /// </summary>
    private FormationSheet? _sheet;

    protected override Node Layout()
    {
        _sheet = new(_specialTrainIcon, _repairIconImage);
        _RepairItemButton.Clicked += OnClickRepairButton;
        _DecisionButton.AddListener(OnClickSelectButton);
        _DecisionButton.Icon?.Sized(64);
        _DecisionButton.Caption?.Font(42);
        _repairPlate.With(
            new Row(Theme.Gap) { Kit.Icon(Icons.Wrench, Theme.Amber), Kit.Strong("整備中").Colored(Theme.Amber), _RepairTime });
        // The first child is a bare button over the whole screen that only catches swipes: it has
        // no tap listener, sound or highlight. The start button gets the same swipe listeners, so
        // that a swipe begun on it turns the page as well.
        return new Widget().Fill().With(
            Swipes(new ScrollButton { zoomMax = 0, _soundFlag = false, Highlights = false }).Fill(),
            new Widget { _SelectIcon.At(0, MarkerRest) }.At(16, -64),
            PageButton(Icons.Back, "前の編成", OnClickLeftButton).At(Anchor.Left, Theme.Edge, 48),
            PageButton(Icons.Next, "次の編成", OnClickRightButton).At(Anchor.Right, -Theme.Edge, 48),
            _sheet.At(Anchor.BottomLeft, Theme.Edge, Theme.Edge),
            new Column(Theme.Gap) { _repairPlate, _RepairItemButton.Wide(368) }
                .At(Anchor.TopRight, -Theme.Edge, -Theme.HeaderHeight - Theme.Edge),
            new Row(Theme.Gap)
            {
                Kit.Tile(Icons.Swap, "組み替え", OnClickTrainFormationButton, Theme.Blue).Sized(120, 116),
                Swipes(_DecisionButton).Sized(240, 116),
            }.At(Anchor.BottomRight, -Theme.Edge, Theme.Edge),
            OwnHeader("走らせる編成", OpenHelp, _pageText),
            LessonOn(_DecisionButton));
    }

    private Button PageButton(IconShape icon, string name, Action onClick)
    {
        var button = Kit.IconButton(icon, name, onClick).High(96);
        // Decided once, when the screen is built; with a single formation there is nothing to turn
        // to.
        button.Active = _formationList.Count > 1;
        return button;
    }

    private ScrollButton Swipes(ScrollButton button)
    {
        button.AddListenerLeft(OnClickLeftButton);
        button.AddListenerRight(OnClickRightButton);
        return button;
    }

    /// <summary>
    /// A factor of 0 or 1 changes nothing and hides the tag; a factor of 2 shows ポイント 2倍.
    /// </summary>
    private void ShowFactor(int factor) =>
        (_repairIconImage.Active, _repairIconImage.Text) = (factor > 1, $"ポイント {factor}倍");
}
