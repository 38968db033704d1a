using static Marbello.Game.Framework.GameDefs;

namespace Marbello.Game.Field;

/// <summary>The candidates that fit at an open end, grouped into the list's pages, and which of them are chosen.</summary>
public sealed class CandidateGroups
{
    private readonly OrderedDictionary<int, List<AddBaseRailData>> _addPossibleRailList = [];
    private readonly bool _byCategory;

    /// <param name="byCategory">For a new map: elevated pieces have pages of their own.</param>
    public CandidateGroups(IEnumerable<AddBaseRailData> candidates, bool byCategory)
    {
        _byCategory = byCategory;
        foreach (var candidate in candidates)
        {
            candidate._select = false;
            if (candidate.Fits)
                Add(candidate);
        }
    }

    public int _listMax => _addPossibleRailList.Values.Sum(group => group.Count);
    public bool IsEmpty => _addPossibleRailList.Count == 0;

    /// <summary>A chosen branch hides everything else.</summary>
    public IEnumerable<AddBaseRailData> Previewed => Chosen(RAIL_CATEGORY_BRANCE) is { } branch
        ? [branch]
        : _addPossibleRailList.Values.SelectMany(group => group).Where(member => member._select);

    /// <summary>Every group starts on a new page; the places left over are null.</summary>
    /// <remarks>
    /// A group that fills more than a page goes on over as many pages as it needs. Were each group given one page, the
    /// sixth of a group would lie on the first cell of the next group's page, and cover it.
    /// </remarks>
    public List<AddBaseRailData?> Paged(int perPage) =>
    [
        .. _addPossibleRailList.Values.SelectMany(group => group.Chunk(perPage))
            .SelectMany(page => page.Concat(new AddBaseRailData?[perPage - page.Length])),
    ];

    public AddBaseRailData? Chosen(int key) => _addPossibleRailList.GetValueOrDefault(key)?.Find(member => member._select);

    /// <summary>Straights and buffer stops share an arrow and so exclude each other; any choice replaces a branch.</summary>
    public void Choose(AddBaseRailData candidate)
    {
        var key = SharedKey(candidate);
        int[] rivals = key is RAIL_CATEGORY_STRAIGHT or RAIL_CATEGORY_STOP ? [RAIL_CATEGORY_STRAIGHT, RAIL_CATEGORY_STOP] : [key];
        foreach (var dropped in rivals.Append(RAIL_CATEGORY_BRANCE).Append(KeyOf(candidate)))
            _addPossibleRailList.GetValueOrDefault(dropped)?.ForEach(member => member._select = false);
        candidate._select = true;
        Log.Info("選択中のカテゴリ：" + key);
    }

    public void WriteToLog()
    {
        foreach (var (key, group) in _addPossibleRailList)
        {
            group.ForEach(member => DebugCommon.Log($"key:{key}    rail_id:{member._masterData.rail_id}"));
            DebugCommon.Log($"key:{key}   num:{group.Count}");
        }
        DebugCommon.Log("_listMax:" + _listMax);
    }

    private static int SharedKey(AddBaseRailData candidate) => candidate.Category switch
    {
        RAIL_CATEGORY_ELEVATION or RAIL_CATEGORY_ELEVATION_STRAIGHT => RAIL_CATEGORY_STRAIGHT,
        RAIL_CATEGORY_ELEVATION_CURVE => RAIL_CATEGORY_CURVE,
        var category => category,
    };

    private int KeyOf(AddBaseRailData candidate) => _byCategory ? candidate.Category : SharedKey(candidate);

    private void Add(AddBaseRailData candidate)
    {
        var key = KeyOf(candidate);
        if (!_addPossibleRailList.TryGetValue(key, out var group))
        {
            candidate._select = _byCategory ? IsEmpty : key is RAIL_CATEGORY_STRAIGHT or RAIL_CATEGORY_CURVE;
            _addPossibleRailList[key] = [candidate];
        }
        else if (!group.Exists(member => member._masterData.rail_id == candidate._masterData.rail_id))
        {
            group.Add(candidate);
        }
    }
}
