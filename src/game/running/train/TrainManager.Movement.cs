namespace Marbello.Game.Running;

// Where the head is, and its walk from point to point and from piece to piece.
public sealed partial class TrainManager
{
    private const int RAIL_HISTORY_COUNT = 5;

    /// <summary>How far the nose may run onto a buffer stop.</summary>
    private const float _stopRailPos = 7;

    /// <summary>A train between two track ends fits nowhere, however often it is pushed.</summary>
    private const int MaxPushes = 4;

    private const float PushTolerance = 0.001f;

    private readonly List<RailLineData?> _railDrivingHistory = [];
    private readonly LineHistory _lineHistory = new();
    private RailCursor _head;
    private RailCursor _beforeBuffer;
    private Vector3 _stopRailApproachPos;

    /// <summary>Which way the train takes at the next branch that it enters by the common end.</summary>
    public bool BranchSelectLeft { get; set; }

    /// <summary>The train has met a buffer stop or the end of the track.</summary>
    public bool IsDontMoveOn { get; set; }

    /// <summary>The head is on a buffer stop, so a saved run resumes at <see cref="BackUpRailData"/> instead.</summary>
    public bool railStopflag { get; set; }

    /// <summary>The pieces entered last, oldest first; null stands for the end of the track.</summary>
    public List<RailLineData?> RailDrivingHistory => _railDrivingHistory;

    public Vector3 GetPosition => _body.Front.WorldPosition;
    public RailLineData CurrentRailData => _head.Rail ?? throw new InvalidOperationException("The train is on no rail yet.");
    public int CurrentLineIndex => _head.LineIndex;
    public int CurrentPointIndex => _head.PointIndex;
    public bool IsRailMapJoint => _head.Rail is { IsMapJoint: true };

    /// <summary>+1 when forward is toward the higher points of the line, else -1.</summary>
    public int CurrentPointDir
    {
        get => _head.Dir;
        set => _head = _head with { Dir = value };
    }

    // The middle of the piece before the buffer stop.
    public RailLineData BeforeRailData => _beforeBuffer.Rail;
    public int BeforeCurrentLineIndex => _beforeBuffer.LineIndex;
    public int BeforeCurrentPointIndex => _beforeBuffer.PointIndex;
    public Vector3 BackUpRailData => _beforeBuffer.Point;

    private CarLayout CarLayout => field ??= new(map, _lineHistory);

    /// <summary>Puts the head on the middle of a line. The cars follow with the first frame of running.</summary>
    public void SetPosRail(RailLineData rail, int lineIndex)
    {
        var middle = RailCursor.Middle(rail, lineIndex, CurrentPointDir);
        Place(middle, middle.Point);
        Remember(rail);
    }

    /// <summary>Puts the head where the run was saved. Does nothing if that piece is gone.</summary>
    public void SetPausePos(Vector3 pos)
    {
        var saved = RunningData.PauseData;
        if (map.GetRailData(saved._layoutId) is { } rail)
            Place(new(rail, saved._lineIndex, saved._pointIndex, CurrentPointDir), pos);
    }

    public void SetPos(Vector3 pos) => _body.Front.Position = pos;

    public void SetFrontRote(Vector3 angles) => _body.Front.Rotation *= Turn.By(angles);

    public void ResetFrontRote() => _body.Front.Rotation = Quaternion.Identity;

    public void SetDir(bool left) => CurrentPointDir = PointDirOf(left);

    /// <summary>
    /// The point direction that runs left or right on the current piece: left is toward smaller x on a piece that lies
    /// along x, and toward larger z on one that lies along z.
    /// </summary>
    public int PointDirOf(bool left)
    {
        var span = CurrentRailData._line[0].LastPoint - CurrentRailData._line[0].FirstPoint;
        var leadsLeft = MathF.Abs(span.X) > 1 ? span.X < 0 : span.Z > 0;
        return leadsLeft == left ? 1 : -1;
    }

    /// <summary>On a map joint: away from the edge of the board.</summary>
    public void SetDirMoveMap() => CurrentPointDir = CurrentRailData.MasterData.s_joint_unable != 0 ? 1 : -1;

    public void SetDirRailStartPos(int dir) => CurrentPointDir = dir;

    private void Place(RailCursor head, Vector3 position)
    {
        (_head, _body.Front.WorldPosition, railStopflag) = (head, position, false);
        _lineHistory.Clear();
    }

    /// <summary>Moves the train by a signed distance. Cars that meet the end of the track push the head forward again.</summary>
    private void Move(float step)
    {
        for (var push = 0; push <= MaxPushes; push++)
        {
            var position = UpdateTrainPos(MathF.Abs(step), backward: step < 0);
            if (IsDontMoveOn)
                return;
            _body.Front.WorldPosition = position;
            step = CarLayout.UpdateTrainPosSub(_body, _head);
            if (step < PushTolerance)
                return;
        }
    }

    /// <summary>Walks the head through as many points and pieces as a distance covers, and gives where it arrives.</summary>
    private Vector3 UpdateTrainPos(float distance, bool backward)
    {
        var position = GetPosition;
        if (distance == 0 || HitsBuffer(position, backward))
            return position;

        var target = (backward ? _head.Reversed : _head).AheadOf(position);
        while (target.IsOnLine)
        {
            var toPoint = target.Point - position;
            var length = toPoint.Length();
            if (length > distance)
                return position + toPoint * (distance / length);

            if (target.Next.IsOnLine)
            {
                _head = _head with { PointIndex = target.PointIndex };
                (position, target) = (target.Point, target.Next);
            }
            else if (EnterNextPiece(target, backward) is { } entry)
            {
                (position, target) = (target.Point, entry);
            }
            else
            {
                IsPause = IsDontMoveOn = true;
                break;
            }
            distance -= length;
        }
        return position;
    }

    private RailCursor? EnterNextPiece(RailCursor end, bool backward)
    {
        Log.Info($"現在のレールのPointDir：{CurrentPointDir}");
        var joins = end.Exit.Joins;
        var rail = map.GetRailLineData(joins.FirstRail);
        Remember(rail);
        if (rail is null)
            return null;

        // In reverse the cars lead, and the head must follow them onto whichever line they have taken.
        var entry = RailCursor.Entering(rail, backward ? _lineHistory.LineBeyond(joins, 0) : joins.FirstLine, end.Rail);
        if (!backward && rail.IsBranch && entry.Dir > 0)
            entry = entry with { LineIndex = BranchSelectLeft == rail.DivergesLeft ? 1 : 0 };

        if (backward)
            _lineHistory.BackRootLineIndex();
        else
            _lineHistory.AddRootLineIndex(end.LineIndex);

        railStopflag = rail.IsBufferStop;
        if (railStopflag)
        {
            _stopRailApproachPos = end.Point;
            _beforeBuffer = RailCursor.Middle(end.Rail, end.Rail.IsBranch && BranchSelectLeft ? 1 : 0, end.Dir);
        }
        _head = backward ? entry.Reversed : entry;
        return entry;
    }

    private bool HitsBuffer(Vector3 position, bool backward)
    {
        if (!railStopflag || backward)
            return false;
        var (depth, nose) = (Vector3.Distance(_stopRailApproachPos, position), GetMasterTrainData.front_joint);
        Log.Info($"保存した座標と自身の座標との絶対値{depth}");
        Log.Info($"基準となる停止位置{_stopRailPos}");
        Log.Info($"電車固有のカメラオフセット位置{nose}");
        if (depth <= _stopRailPos - nose)
            return false;
        Log.Info("車止め停止位置通過");
        return IsPause = IsDontMoveOn = true;
    }

    private void Remember(RailLineData? rail)
    {
        _railDrivingHistory.Add(rail);
        if (_railDrivingHistory.Count > RAIL_HISTORY_COUNT)
            _railDrivingHistory.RemoveAt(0);
    }
}
