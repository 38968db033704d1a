namespace Marbello.Game.Running;

/// <summary>Which line the head took on each of the pieces that it has left, so that every car takes the same.</summary>
public sealed class LineHistory
{
    /// <summary>More than the longest train can span, even on the shortest pieces.</summary>
    private const int Length = 32;

    private readonly List<int> _rootLineIndexHistory = new(Length + 1);

    public void Clear() => _rootLineIndexHistory.Clear();

    public void AddRootLineIndex(int lineIndex)
    {
        _rootLineIndexHistory.Insert(0, lineIndex);
        if (_rootLineIndexHistory.Count > Length)
            _rootLineIndexHistory.RemoveAt(Length);
    }

    public void BackRootLineIndex()
    {
        if (_rootLineIndexHistory.Count > 0)
            _rootLineIndexHistory.RemoveAt(0);
    }

    /// <summary>The line beyond a join, so many pieces behind the head: the one that it came by, or else the first.</summary>
    public int LineBeyond(JoinList joins, int piecesBehind)
    {
        for (var i = 0; i < joins.Count && piecesBehind < _rootLineIndexHistory.Count; i++)
        {
            if (joins.Rails[i] == joins.FirstRail && joins.Lines[i] == _rootLineIndexHistory[piecesBehind])
                return joins.Lines[i];
        }
        return joins.FirstLine;
    }
}
