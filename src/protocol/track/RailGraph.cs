namespace Marbello.Protocol;

/// <summary>
/// The track of one map as a train can run it: the rail pieces that a layout builds, their lines and the joins of their
/// ends, by the same rules as the field that the client builds from the layout.
/// </summary>
public sealed class RailGraph
{
    private const int RailTypeStation = 1;
    private const int RailTypeMapJoint = 3;
    private const int CategoryStation = 4;

    private readonly List<Piece> _pieces = [];
    private readonly Dictionary<int, Piece> _byLayoutId = [];

    /// <summary>Every end of every line: its piece, its line, and the ends of other pieces that it is joined to.</summary>
    private readonly List<End> _ends = [];

    /// <param name="rails">The rail master of an object id, or null if there is none.</param>
    /// <param name="lines">The lines of a rail id, in line order.</param>
    public RailGraph(
        IReadOnlyList<LayoutInfoData> layout,
        Func<int, MasterObjectRailData?> rails,
        Func<int, IReadOnlyList<RailLineShape>> lines)
    {
        foreach (var (index, entry) in layout.Index())
        {
            if (entry.type != ObjectTypes.Rail || entry.init_display_flag == 0 || rails(entry.object_id) is not { } master
                || TrackPlacement.IsCovered(layout, index))
                continue;
            var piece = new Piece(entry.layout_id, master, [.. lines(master.rail_id).Select(line => line.Length)]);
            _pieces.Add(piece);
            _byLayoutId.TryAdd(entry.layout_id, piece);
            foreach (var (number, line) in lines(master.rail_id).Index())
            {
                _ends.Add(new(piece, number, _ends.Count, TrackPlacement.WorldOf(entry, line.First)));
                _ends.Add(new(piece, number, _ends.Count, TrackPlacement.WorldOf(entry, line.Last)));
            }
        }
        Join();
    }

    public IReadOnlyList<Piece> Pieces => _pieces;

    /// <summary>The piece with this layout id, or null where the layout builds none.</summary>
    public Piece? Find(int layoutId) => _byLayoutId.GetValueOrDefault(layoutId);

    /// <summary>
    /// The least metres that a train runs between leaving one piece and entering another: the lines of the pieces between,
    /// where a map joint counts nothing, as it does on the client. Zero from a piece to itself, which a train can leave and
    /// enter again by backing. Null where no track leads from one to the other.
    /// </summary>
    public double? Gap(int fromLayoutId, int toLayoutId)
    {
        if (Find(fromLayoutId) is not { } from || Find(toLayoutId) is not { } to)
            return null;
        if (from == to)
            return 0;

        // Each entry is the end of a line by which the train leaves a piece, with the metres run until then.
        var least = new double[_ends.Count];
        Array.Fill(least, double.PositiveInfinity);
        var queue = new PriorityQueue<End, double>();
        foreach (var end in _ends.Where(end => end.Piece == from))
        {
            least[end.Number] = 0;
            queue.Enqueue(end, 0);
        }

        while (queue.TryDequeue(out var exit, out var metres))
        {
            if (metres > least[exit.Number])
                continue;
            foreach (var entry in exit.Joins)
            {
                if (entry.Piece == to)
                    return metres;
                var beyond = _ends[entry.Number ^ 1];
                var total = metres + (entry.Piece.IsMapJoint ? 0 : entry.Piece.LineLengths[entry.Line]);
                if (entry.Piece != from && total < least[beyond.Number])
                {
                    least[beyond.Number] = total;
                    queue.Enqueue(beyond, total);
                }
            }
        }
        return null;
    }

    private void Join()
    {
        var joinable = _ends.Where(end => !end.Piece.IsLocked).OrderBy(end => end.Point.X).ToArray();
        var reach = MathF.Sqrt(TrackPlacement.ConnectRange);
        for (var i = 0; i < joinable.Length; i++)
        {
            for (var j = i + 1; j < joinable.Length && joinable[j].Point.X - joinable[i].Point.X <= reach; j++)
            {
                var (a, b) = (joinable[i], joinable[j]);
                if (a.Piece != b.Piece && TrackPlacement.AreClose(a.Point, b.Point))
                    (a.Joins, b.Joins) = ([.. a.Joins, b], [.. b.Joins, a]);
            }
        }
    }

    /// <summary>A laid rail piece.</summary>
    /// <param name="lineLengths">In metres, by line.</param>
    public sealed class Piece(int layoutId, MasterObjectRailData master, float[] lineLengths)
    {
        public int LayoutId => layoutId;

        public MasterObjectRailData Master => master;

        public IReadOnlyList<float> LineLengths => lineLengths;

        public int Lines => lineLengths.Length;

        /// <summary>Its master's length, in the unit of run distances.</summary>
        public int Length => Master.rail_length;

        /// <summary>A station that is open: not one under construction.</summary>
        public bool IsStation => Master is { rail_type: RailTypeStation, category: CategoryStation };

        public bool IsMapJoint => Master.rail_type == RailTypeMapJoint;

        /// <summary>Both of its ends refuse joins, so it takes no part in joining.</summary>
        public bool IsLocked => Master is { s_joint_unable: 1, e_joint_unable: 1 };
    }

    /// <summary>The first or last point of a line. A line's first point has an even number, and its last the next one.</summary>
    private sealed class End(Piece piece, int line, int number, Vector3 point)
    {
        public Piece Piece => piece;
        public int Line => line;
        public int Number => number;
        public Vector3 Point => point;
        public End[] Joins { get; set; } = [];
    }
}
