using static Marbello.Game.Home.TutorialManager.StepData;

namespace Marbello.Game.Collection;

public sealed partial class Garage
{
    private const float ToolsHeight = Theme.SmallButtonHeight + Theme.Edge;
    private const float CellHeight = 130;
    private const int ROW_NUM = 2;

    private readonly Label _capacityText = Kit.Figure(size: 20);
    private readonly EmptyNote _emptyNote = new(Icons.Garage);

    private Tabs ViewTabs => field ??= new(["編成", "車両"], NowDisplayType, tabWidth: 128);
    private Button AddButton => field ??= Tool(Icons.Plus, "車庫を広げる", AddMaxTrainCountButton);
    private ListTools Tools => field ??= new(FilterButton, SortTypeSelectButton, ChangeSortButton);
    private ListView<GaragePartsControll> List => field ??= new(() => new(this), SetTrainData, CellHeight, ROW_NUM);
    private TutorialManager Lesson => field ??= new(Spot(ViewTabs.Buttons[(int)DisplayTrainType.NotConnected]), CoupleLesson());

    protected override Node Layout() => Kit.Page(
        new Row(Theme.Gap) { ViewTabs, Kit.Spring(), _capacityText, AddButton, Tools, Tool(Icons.Help, "ヘルプ", HelpButton) }
            .At(Anchor.Top).FillX(),
        List.Fill(0, ToolsHeight, 0, 0),
        _emptyNote,
        Lesson);

    private static Button Tool(IconShape icon, string name, Action onClick) =>
        Kit.IconButton(icon, name, onClick).Sized(Theme.SmallButtonHeight);

    /// <summary>The first two cells stay bright: they are the front and the rear car that the player has just drawn.</summary>
    private TutorialManager.StepData CoupleLesson()
    {
        Spotlight Cell(int index) => new(() => List.Cells.ElementAtOrDefault(index));
        var button = new Spotlight(() => List.Cells is [var first, ..] ? first.CoupleButton : null);
        return new(button, Cell(0), Cell(1), button);
    }
}
