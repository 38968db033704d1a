namespace Marbello.Game.Field;

// Joins the ends of rails that lie together. Joins name places in the rail list, so every change of it needs a full pass.
public sealed partial class MapManager
{
    /// <summary>Numbers the pieces anew and adds the joins that are missing.</summary>
    public void UpdateAllRailConnect()
    {
        foreach (var (index, rail) in _railLineData.Index())
            rail._index = index;
        var ends = JoinableEnds();
        foreach (var rail in _railLineData.Where(rail => rail._drawFlg && !rail.IsLocked))
            Join(rail, ends);
    }

    /// <summary>Adds the joins of the piece at a place of the rail list; a place outside the list does nothing.</summary>
    public void UpdateRailConnect(int trgRailIndex)
    {
        // A place past the end is refused like a negative one: read as it stands it would throw.
        if (trgRailIndex >= 0 && trgRailIndex < _railLineData.Count)
            Join(_railLineData[trgRailIndex], JoinableEnds());
    }

    public void SetAllDisconnectedRail()
    {
        foreach (var end in _railLineData.SelectMany(rail => rail.Ends))
            end.Joins.Clear();
    }

    /// <summary>Takes a piece out of its neighbours' joins, and clears its own.</summary>
    public void SetDisconnectedRail(RailLineData? railData)
    {
        foreach (var end in railData?.Ends ?? [])
        {
            foreach (var neighbour in end.Joins.Rails)
                DelConnectInfo(_railLineData[neighbour], end.Rail._index);
            end.Joins.Clear();
        }
    }

    public static void DelConnectInfo(RailLineData connectRail, int delIndex)
    {
        foreach (var end in connectRail.Ends)
            end.Joins.RemoveRail(delIndex);
    }

    /// <summary>The caller destroys the piece's nodes.</summary>
    public void DeleteRail(int index)
    {
        if (_railLineData.Find(rail => rail._index == index) is not { } deleted)
            return;
        SetAllDisconnectedRail();
        _railLineData.Remove(deleted);
        UpdateAllRailConnect();
    }

    /// <summary>The pieces with an open end, but for buffer stops.</summary>
    public List<RailLineData> GetDisconnectedRail() => _railLineData.FindAll(static rail =>
        rail is { IsLocked: false, _railObj.Active: true, MasterData.category: not GameDefs.RAIL_CATEGORY_STOP }
        && Array.Exists(rail.Ends, static end => end.Joins.IsOpen));

    /// <summary>Whether a point of an elevated piece lies over or under the end of another piece.</summary>
    public bool DisconnectedElevation(RailLineData railData, int lineIndex, int pointIndex)
    {
        var point = railData._line[lineIndex].GetPoint(pointIndex) with { Y = 0 };
        return railData.IsElevated && _railLineData
            .Where(other => other._index != railData._index)
            .SelectMany(other => other.Ends)
            .Any(end => RailEnd.AreClose(point, end.Point with { Y = 0 }));
    }

    /// <summary>Whether a piece meets, end to end, the laid piece whose model is <paramref name="target"/>.</summary>
    public bool ChackConnectContact(Node? target, RailLineData railData)
    {
        foreach (var theirs in GetRailData(target)?.Ends ?? [])
        {
            foreach (var ours in railData.Ends)
            {
                if (ours.Meets(theirs))
                    return true;
            }
        }
        return false;
    }

    private static void Join(RailLineData rail, (RailEnd End, Vector3 Point)[] others)
    {
        rail._connectRailCount = 0;
        foreach (var end in rail.Ends)
        {
            var point = end.Point;
            foreach (var (other, otherPoint) in others)
            {
                if (!RailEnd.AreClose(point, otherPoint) || other.Rail == rail)
                    continue;
                other.Joins.Add(rail._index, end.LineIndex);
                end.Joins.Add(other.Rail._index, other.LineIndex);
            }
        }
    }

    private (RailEnd End, Vector3 Point)[] JoinableEnds() =>
    [
        .. from rail in _railLineData
           where rail is { IsLocked: false, _drawFlg: true, _railObj.Active: true }
           from end in rail.Ends
           select (end, end.Point),
    ];
}
