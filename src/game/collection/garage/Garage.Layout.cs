/*
 * Builds the garage page and wires its controls to the handlers in the rest of the class. Tabs,
 * capacity line and tools stand in a row at the top, with the list below them. The list makes its
 * own cells, hands each one this page, and calls FindObject to fill it. The lesson's spotlights
 * are set up here too, but they look up their cells only when asked.
 */
using static Marbello.Game.Home.TutorialManager.StepData;

namespace Marbello.Game.Collection;

public sealed partial class Garage
{
    private const float CellHeight = 130;
    private const int MAX_CREATE_NUM = 10;
    /// <summary>
    /// Goes to the list as its number of columns, so two cells stand side by side.
    /// </summary>
    private const int ROW_NUM = 2;

    private readonly Label _capacityText = Kit.Figure(size: 20);
    private readonly EmptyNote _emptyNote = new(Icons.Garage);
    private readonly Button _addButton;
    private readonly ListTools _tools;
    private readonly ListView<GaragePartsControll> _list;
    private readonly TutorialManager _tutorialManager;

    public Garage()
    {
        // The labels stand in the order of DisplayTrainType, because NowDisplayType casts the
        // tab's position to that enum.
        var tabs = new Tabs(["編成", "車両"], NowDisplayType, tabWidth: 128);
        _addButton = Tool(Icons.Plus, "車庫を広げる", AddMaxTrainCountButton);
        _tools = new(FilterButton, SortTypeSelectButton, ChangeSortButton);
        _list = new(() => new() { SetGarage = this }, FindObject, CellHeight, ROW_NUM) { MaxCells = MAX_CREATE_NUM };
        Body.With(
            new Row(Theme.Gap) { tabs, Kit.Spring(), _capacityText, _addButton, _tools, Tool(Icons.Help, "ヘルプ", HelpButton) }
                .At(Anchor.Top).FillX(),
            _list.Fill(0, BelowTools, 0, 0),
            _emptyNote);
        _tutorialManager = Add(new TutorialManager(Spot(tabs.Buttons[(int)DisplayTrainType.NotConnected]), CoupleLesson()));
    }

    private static Button Tool(IconShape icon, string name, Action onClick) =>
        Kit.IconButton(icon, name, onClick).Sized(Theme.SmallButtonHeight);

    /// <summary>The first two cells stay bright: they are the front and the rear car that the player has just drawn.</summary>
    private TutorialManager.StepData CoupleLesson()
    {
        // Looked up through a lambda because the list has no rows yet when the lesson is built; a
        // missing cell gives null.
        Spotlight Cell(int index) => new(() => _list.Cells.ElementAtOrDefault(index));
        var button = new Spotlight(() => _list.Cells is [var first, ..] ? first.CoupleButton : null);
        return new(button, Cell(0), Cell(1), button);
    }
}
