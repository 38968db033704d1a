/*
 * Sorts the player's rails, structures and two kinds of ticket into one array per tab. OnShow and
 * a change of tab pass only the current array's length to the list view, which gets each cell's
 * contents through FindObject. _selectTab decides which array _nowList gives, so it must change
 * before CreateObject runs.
 */
namespace Marbello.Game.Home;

/// <summary>What the player owns apart from trains, in four tabs.</summary>
public sealed partial class MenuItemList : PageScreen
{
    /// <summary>
    /// Enum.GetValues sorts by value, so _lists[1] holds Diorama, whose value is 1. The counts are
    /// read once, as the screen is built, and OnShow does not refresh them.
    /// </summary>
    private readonly ITEM_LIST_DATA[][] _lists = [.. Enum.GetValues<TabType>().Select(Owned)];
    private TabType _selectTab;

    public enum TabType { Rail, Diorama, MainteTicket, ChangeTicKet }

    private ITEM_LIST_DATA[] _nowList => _lists[(int)_selectTab];

    public override void OnShow()
    {
        base.OnShow();
        CreateObject();
    }

    private static ITEM_LIST_DATA[] Owned(TabType tab)
    {
        var owned = UserDataManager.Instance.PossessionData;
        return tab switch
        {
            TabType.Rail => Pieces(owned._userRailList, GameDefs.OBJECT_TYPE_RAIL),
            TabType.Diorama => Pieces(owned._userStructureList, GameDefs.OBJECT_TYPE_STRUCTURE),
            TabType.MainteTicket => Items(GameDefs.ITEM_CATEGORY_MAINTETICKET),
            _ => Items(GameDefs.ITEM_CATEGORY_CHANGETICKET),
        };

        static ITEM_LIST_DATA[] Pieces(List<UserObjectData> kinds, int type) =>
            [.. kinds.Select(kind => new ITEM_LIST_DATA(kind.object_id, kind.have_count, type))];

        ITEM_LIST_DATA[] Items(int category) =>
        [
            .. owned._userItemList.Where(item => item.category == category)
                .Select(item => new ITEM_LIST_DATA(item.item_id, item.num, GameDefs.OBJECT_TYPE_ITEM)),
        ];
    }

    private void OnClicTab(int tabId)
    {
        // A press on the tab already shown changes nothing, so the list keeps its place.
        if ((TabType)tabId == _selectTab)
            return;
        _selectTab = (TabType)tabId;
        ChangeButtonColor();
        CreateObject();
    }

    private void ChangeButtonColor() => _tabs.Selected = (int)_selectTab;

    /// <summary>Makes the cells anew for the shown tab, from its top.</summary>
    private void CreateObject() => _scrollRect.Show(_nowList.Length);

    private void FindObject(ItemListPartsControll cell, int index)
    {
        // The record holds num before type, but SetParam takes type before num; both are ints, so
        // a swap would still compile.
        var (objectId, num, type) = _nowList[index];
        cell.SetParam(objectId, type, num, isItemList: true);
    }

    public readonly record struct ITEM_LIST_DATA(int objectId, int num, int type);
}
