/*
 * Keeps what the player owns and merges new records into it. Rails and structures are stocks that
 * share Merge, items carry a single total, and cars are separate entries told apart by id.
 * ReplaceObjects empties and refills its three lists in place, so a holder of one, such as
 * FindTrainData, sees the new content.
 */
namespace Marbello.Game.GameData;

/// <summary>What the player owns.</summary>
public sealed class UserPossessionData
{
    public readonly List<UserItemData> _userItemList = [];
    public readonly List<UserObjectData> _userStructureList = [];
    public readonly List<UserObjectData> _userRailList = [];
    public readonly List<UserTrainData> _userTrainList = [];
    public readonly List<UserMapData> _userMapList = [];
    public List<UserBookData> _userBookList = [];
    public int _lastMapId;

    /// <summary>Adds a car, unless one with its id is listed.</summary>
    public void addUserTrain(UserTrainData car)
    {
        if (!_userTrainList.Exists(owned => owned.id == car.id))
            _userTrainList.Add(car);
    }

    /// <summary>
    /// With <paramref name="shop"/> the record's <c>have_count</c> is the new total, without it the number gained.
    /// </summary>
    public void addUserRail(UserObjectData kind, bool shop) => Merge(_userRailList, kind, shop);

    /// <inheritdoc cref="addUserRail"/>
    public void addUserStructure(UserObjectData kind, bool shop) => Merge(_userStructureList, kind, shop);

    /// <summary>The record's <c>num</c> is the new total.</summary>
    public void addUserItem(UserItemData item)
    {
        if (_userItemList.Find(owned => owned.item_id == item.item_id) is { } stock)
            stock.num = item.num;
        else
            _userItemList.Add(item);
    }

    /// <summary>
    /// Clearing first drops kinds that are no longer listed. If a kind is listed twice, the later
    /// total wins.
    /// </summary>
    public void ReplaceObjects(UserObjectData[] rails, UserObjectData[] structures, UserTrainData[] cars)
    {
        _userRailList.Clear();
        foreach (var kind in rails)
            addUserRail(kind, shop: true);

        _userStructureList.Clear();
        foreach (var kind in structures)
            addUserStructure(kind, shop: true);

        _userTrainList.Clear();
        // As in addUserTrain, the first car with an id is kept and later ones are ignored.
        _userTrainList.AddRange(cars.DistinctBy(car => car.id));
    }

    private static void Merge(List<UserObjectData> stocks, UserObjectData kind, bool isTotal)
    {
        if (stocks.Find(owned => owned.object_id == kind.object_id) is not { } stock)
        {
            // The first record of a kind is stored as it came, with its own remain_count.
            stocks.Add(kind);
            return;
        }

        // Both counts move by the same difference, so the number of laid pieces stays as it was,
        // and the record's own remain_count is not read. With 10 owned and 4 remaining, a total of
        // 12 gives 12 and 6, while a gain of 12 gives 22 and 16. A total below the owned count
        // lowers both.
        var gained = isTotal ? kind.have_count - stock.have_count : kind.have_count;
        stock.have_count += gained;
        stock.remain_count += gained;
    }
}
