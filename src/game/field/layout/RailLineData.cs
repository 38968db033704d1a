namespace Marbello.Game.Field;

/// <summary>A laid rail piece.</summary>
public sealed class RailLineData
{
    public readonly Node _railObj;
    public readonly List<GL_Line> _line;

    /// <summary>One strip for each line of a station.</summary>
    public readonly List<Node> _stopAreaObj = [];

    /// <summary>A station's stop mark, followed by its six distance marks.</summary>
    public readonly List<Node> _stopLineObj = [];

    public Node? _stopAreaRoot;
    public string? StationName;

    /// <summary>The place in the map's rail list, as of the last full join pass.</summary>
    public int _index;

    /// <summary>Of the base, in the world.</summary>
    public Vector3 _pos;

    /// <summary>In degrees as a layout has them: the base is turned by the negative.</summary>
    public float _rotation;

    public Vector3 _scale;

    /// <summary>False for a fixed piece that a later one covers.</summary>
    public bool _drawFlg = true;

    // Kept with the record for its users; the field reads none of the three.
    public Color _color;
    public int _connectRailCount;
    public bool isEnable;

    public RailLineData(Node railObj, List<GL_Line> lines, int index)
    {
        (_railObj, _line, _index, _pos, _scale) = (railObj, lines, index, railObj.WorldPosition, railObj.Scale);
        Ends = [.. Enumerable.Range(0, 2 * lines.Count).Select(end => new RailEnd(this, end / 2, IsStart: end % 2 == 0))];
    }

    /// <summary>The entry that the piece was built from; null for one laid in the editor.</summary>
    public LayoutInfoData? RailInfo
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                MasterData = MasterDataManager.Instance.GetMasterObjectRailData(value.object_id)
                    ?? new() { rail_id = value.object_id };
        }
    }

    public MasterObjectRailData MasterData { get; set; } = new();
    public int _lineCount => _line.Count;

    /// <summary>Line by line, the start before the end.</summary>
    public RailEnd[] Ends { get; }

    /// <summary>The node that carries the piece's place and turn.</summary>
    public Node Base => _railObj.Parent ?? _railObj;

    /// <summary>The piece takes no part in joining.</summary>
    public bool IsLocked => MasterData is { s_joint_unable: 1, e_joint_unable: 1 };

    public bool IsElevated => MasterData.category is GameDefs.RAIL_CATEGORY_ELEVATION
        or GameDefs.RAIL_CATEGORY_ELEVATION_STRAIGHT or GameDefs.RAIL_CATEGORY_ELEVATION_CURVE;

    public void MoveTo(Vector3 position) => Base.WorldPosition = _pos = position;

    public void TurnTo(float rotation) => (_rotation, Base.Rotation) = (rotation, Turn.Yaw(-rotation));
}
