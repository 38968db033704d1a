/*
 * Builds the tab bar over a list of ItemListPartsControll cells, which FindObject fills by index.
 */
namespace Marbello.Game.Home;

public sealed partial class MenuItemList
{
    private const float INTERVAL_WIDTH = 31;
    private const float INTERVAL_HEIGHT = 7;
    private const int ROW_NUM = 2;
    private const int MAX_CREATE_NUM = 10;

    private readonly ListView<ItemListPartsControll> _scrollRect;
    private readonly Tabs _tabs;

    public MenuItemList()
    {
        // The labels stand in the order of TabType, because OnClicTab casts the button's index to
        // that enum.
        var tabs = _tabs = new Tabs(["レール", "建物", "整備チケット", "交換チケット"], OnClicTab);
        // _lists has a field initializer, so it is filled before this constructor runs; a tab
        // whose list is empty cannot be pressed.
        foreach (var (tab, list) in tabs.Buttons.Zip(_lists))
            tab.Interactable = list.Length > 0;
        _scrollRect = new(() => new(), FindObject, ItemListPartsControll.CellHeight, ROW_NUM, INTERVAL_HEIGHT)
        {
            ColumnGap = INTERVAL_WIDTH,
            MaxCells = MAX_CREATE_NUM,
            FullPool = true,
            GapAfterLastRow = true,
        };
        Body.With(tabs.At(Anchor.TopLeft), _scrollRect.Fill(0, BelowTools, 0, 0));
    }
}
