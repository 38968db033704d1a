namespace Marbello.Game.Field;

// Keeps the camera that rides with the train out of hills and buildings. The orbit says where the camera would stand;
// when the ground or a building comes between it and the train, or the camera would be in the ground, the node that
// carries it is moved, so the camera comes in along its line to the train, or rises, and eases back once the way is clear.
public sealed partial class CameraManager
{
    /// <summary>The track, the ballast and a platform's edge right by the train never hide it.</summary>
    private const float NearSight = 4;

    private const float SightStep = 1;

    /// <summary>What is below the line of sight by less than this, which grows with the distance, counts as in the way.</summary>
    private const float SightMargin = 2;

    private const float SightMarginPerMetre = 0.15f;

    /// <summary>The camera stops this far short of what is in the way, and never comes nearer to the train than the least.</summary>
    private const float ShortOfObstacle = 3;

    private const float LeastReach = 8;

    /// <summary>Within this of the train, what is in the way is the tunnel or the station that the train is in.</summary>
    private const float BesideTrain = 15;

    /// <summary>How far the camera stays over the top below it.</summary>
    private const float Headroom = 4;

    /// <summary>With more over it than this, the train is in a tunnel or under a roof, and nothing can show it.</summary>
    private const float CoverHeight = 3;

    /// <summary>A view that has moved this far in a frame has been set up anew, and starts where it should be.</summary>
    private const float CutDistance = 20;

    // It comes in quickly and goes back out slowly, so that a row of houses does not rock it.
    private const float InSeconds = 0.6f;
    private const float OutSeconds = 1.5f;
    private const float RiseSeconds = 0.2f;
    private const float SinkSeconds = 1.5f;

    private Skyline? _skyline;

    /// <summary>The share of the way from the train to where the orbit puts the camera.</summary>
    private float _reach = 1;

    /// <summary>How far the camera has risen over that place.</summary>
    private float _lift;
    private float _reachSpeed;
    private float _liftSpeed;
    private Vector3 _lastOffset;

    /// <summary>How far the camera now stands from where the orbit would put it, in the world.</summary>
    public Vector3 ClearanceShift { get; private set; }

    protected override void LateTick()
    {
        if (GetPosType is not (PosType.Train_01 or PosType.Train_02) || TrainRoot is not { } train
            || Survey() is not { } skyline)
        {
            return;
        }

        var offset = Eye.Position;
        var isCut = Vector3.Distance(offset, _lastOffset) > CutDistance;
        _lastOffset = offset;
        if (isCut)
            (_reachSpeed, _liftSpeed) = (0, 0);
        var target = train.WorldPosition;
        var wanted = train.ToWorld(offset);

        var isCovered = skyline.HeightAt(target) > target.Y + CoverHeight;
        var clear = isCovered ? 1 : ClearShare(skyline, target, wanted, SightMargin);
        _reach = isCut ? clear : Glide(_reach, clear, ref _reachSpeed, clear < _reach ? InSeconds : OutSeconds);
        var eye = Vector3.Lerp(target, wanted, _reach);

        // On its way in, or in a tunnel's mouth, the camera slides over what it would pass through.
        var needed = MathF.Max(0, skyline.HeightAt(eye) + Headroom - eye.Y);
        var liftSeconds = needed > _lift ? RiseSeconds : SinkSeconds;
        _lift = isCut ? needed : MathF.Max(needed, Glide(_lift, needed, ref _liftSpeed, liftSeconds));
        eye.Y += _lift;

        ClearanceShift = eye - wanted;
        BaseObject.WorldPosition = eye - (wanted - target);
        Eye.Face(target);
    }

    /// <summary>Moves toward a value as a damped spring would, so that the speed, too, changes without a jolt.</summary>
    /// <param name="seconds">About the time that it takes to get there.</param>
    private static float Glide(float from, float to, ref float speed, float seconds)
    {
        var stiffness = 2 / seconds;
        var x = stiffness * Time.Delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var (change, pull) = (from - to, (speed + stiffness * (from - to)) * Time.Delta);
        speed = (speed - stiffness * pull) * decay;
        return to + (change + pull) * decay;
    }

    /// <summary>Learns the map's top once a map for a run stands: while the loading screen is up, if the map has limits.</summary>
    private Skyline? Survey()
    {
        if (_skyline is null && !UserDataManager.Instance.UserRunningData.EditMode
            && FieldManager.Existing?.mapManager is { IsLoading: false } map)
        {
            Node[] roots = [map.MapRoot, map.RailRoot, map.StructureRoot];
            _skyline = new(roots.SelectMany(root => root.GetAll<MeshRenderer>()));
        }
        return _skyline;
    }

    /// <summary>The share of the way from the train to the camera that is free, as far as the camera may come.</summary>
    /// <param name="margin">The most by which something below the line still counts as in the way.</param>
    private static float ClearShare(Skyline skyline, Vector3 target, Vector3 eye, float margin)
    {
        var length = Vector3.Distance(target, eye);
        var isBeside = false;
        for (var along = NearSight; along < length; along += SightStep)
        {
            var point = Vector3.Lerp(target, eye, along / length);
            var isBlocked = skyline.HeightAt(point) + MathF.Min(margin, along * SightMarginPerMetre) > point.Y;

            // What the train is coming out of, or going into, hides it only for a moment: the camera waits.
            isBeside = isBlocked && (isBeside || along < BesideTrain);
            if (isBlocked && !isBeside)
                return MathF.Min(1, MathF.Max(LeastReach, along - ShortOfObstacle) / length);
        }
        return 1;
    }
}
