/*
 * Narrows and orders the spare cars on the recycling tab. RecycleData reads them, SetFillterData
 * derives the visible rows, and SortUpdate orders these, refreshes the tools and rebuilds the
 * cells. Each change of filter, sort type or direction ends in SortUpdate.
 */
namespace Marbello.Game.Collection;

public sealed partial class ShopMain
{
    private List<ShopRecycleListData> recycleListData = [];
    private List<shopRecycleMenu> shopRecycleLocal = [];
    private TrainFilter _filter = TrainFilter.None;
    private GameDefs.SortType sort;
    private bool sortUpDown = true;

    private void RecycleData() => (old_userTrainNum, recycleListData) = (OwnedCars, ShopRecycleListData.OfSpareCars());

    private void EnterRecycleTab()
    {
        // Set before the filter, whose call already sorts and draws with it.
        sort = GameDefs.SortType.GET;
        SetFillterButton(TrainFilter.None);
    }

    private void SetFillterButton(TrainFilter filter)
    {
        _filter = filter;
        SetFillterData(filter);
    }

    private void SetFillterData(TrainFilter filter)
    {
        // Starts from all spare cars, so a looser filter brings rows back. The direction returns
        // to ascending each time.
        shopRecycleLocal = [.. recycleListData.Select(shopRecycleMenu.Of).Where(row => !row.IsHiddenBy(filter))];
        SetDirection(ascending: true);
    }

    private void OnClickDirectionButton()
    {
        if (sortUpDown)
            OnClickSortDownButton();
        else
            OnClickSortUpButton();
    }

    private void OnClickSortUpButton() => SetDirection(ascending: true);

    private void OnClickSortDownButton() => SetDirection(ascending: false);

    private void SetDirection(bool ascending)
    {
        sortUpDown = ascending;
        SortUpdate();
    }

    private void SortUpdate()
    {
        shopRecycleLocal = shopRecycleMenu.Sorted(shopRecycleLocal, sort, sortUpDown);
        _tools.Show(_filter, DialogRecycleSort.Texts[(int)sort], sortUpDown);
        BuildCellPool(shopRecycleWindowLocal, shopRecycleLocal.Count);
    }

    private void OnClickSortButton()
    {
        DebugCommon.Log("OnClickSortButton");
        // Opening the dialog already resets the direction and redraws, whatever the player then
        // chooses.
        SetDirection(ascending: true);
        DialogController.Instance.CreateDialog(
            DialogId.DialogRecycleSort, new DialogRecycleSort.OpenParam { sortType = (int)sort, buttonDeleg = SetSortButton });
    }

    private void SetSortButton(int sortType)
    {
        // Choosing the current type again skips the redraw.
        if (!DialogSort.IsChange(sortType, sort))
            return;

        sort = (GameDefs.SortType)sortType;
        SortUpdate();
    }

    private void OnClickFilterButton() => _filter.Edit(SetFillterButton);
}
