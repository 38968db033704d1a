namespace Marbello.Game.Field;

/// <summary>What continues from one end of a line: pairs of a place in the map's rail list and a line of that piece.</summary>
public sealed class JoinList
{
    private readonly List<int> _rails = [];
    private readonly List<int> _lines = [];

    public IReadOnlyList<int> Rails => _rails;
    public IReadOnlyList<int> Lines => _lines;
    public int Count => _rails.Count;
    public bool IsOpen => Count == 0;
    public int FirstRail => IsOpen ? GL_Line.NON_CONNECT : _rails[0];
    public int FirstLine => IsOpen ? GL_Line.NON_CONNECT : _lines[0];

    /// <summary>A pair is recorded once.</summary>
    public void Add(int rail, int line)
    {
        for (var i = 0; i < Count; i++)
        {
            if (_rails[i] == rail && _lines[i] == line)
                return;
        }
        _rails.Add(rail);
        _lines.Add(line);
    }

    public void RemoveRail(int rail)
    {
        for (int i; (i = _rails.IndexOf(rail)) >= 0;)
        {
            _rails.RemoveAt(i);
            _lines.RemoveAt(i);
        }
    }

    public void Clear()
    {
        _rails.Clear();
        _lines.Clear();
    }
}
