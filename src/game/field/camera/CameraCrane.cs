using static Marbello.Game.Field.CameraManager;

namespace Marbello.Game.Field;

/// <summary>Moves the camera that rides beside a train over tunnels and roofs, and clear of platforms.</summary>
public sealed class CameraCrane(CameraManager camera) : Component
{
    private const float Headroom = 2;

    /// <summary>From a station's middle. The swing is over by the time that the train reaches the platform.</summary>
    private const float StationRange = 240;

    /// <summary>A camera that has moved this far in a frame has cut to another view, and starts where it should be.</summary>
    private const float CutDistance = 8;

    // It sinks far more slowly than it rises, so that a row of trees does not rock it.
    private const float RiseSeconds = 0.35f;
    private const float SinkSeconds = 2.5f;
    private const float SwingSeconds = 1.2f;

    private Skyline? _skyline;
    private (Vector3 Middle, Vector3 TowardBuildings)[] _stations = [];
    private Vector3 _lastPlace;

    /// <summary>Sideways and up. The mount eases after this as this eases after the need, so it never jerks.</summary>
    private Vector2 _aim;

    /// <summary>Learns a map that has been built for a run.</summary>
    public void Survey(MapManager map)
    {
        Node[] roots = [map.MapRoot, map.RailRoot, map.StructureRoot];
        _skyline = new(roots.SelectMany(PartsOf));
        _stations = [.. map.GetStationRailData().Select(station => (station._pos, BulkOf(station._railObj) - station._pos))];
    }

    protected override void LateTick()
    {
        if (_skyline is null || camera is not { GetPosType: PosType.Train_01 or PosType.Train_02, TrainRoot: { } train })
            return;

        var (mount, eye) = (camera.BaseObject, camera.GetMainCamera.Node);
        var place = train.ToWorld(eye.Position);
        var isCut = Vector3.Distance(place, _lastPlace) > CutDistance;
        _lastPlace = place;
        float Ease(float from, float to, float seconds) => isCut ? to : float.Lerp(from, to, Time.Delta / seconds);

        _aim.X = Ease(_aim.X, SwingFor(train, eye.Position), SwingSeconds);
        mount.X = Ease(mount.X, _aim.X, SwingSeconds);
        var lift = MathF.Max(0, _skyline.HeightAt(eye.WorldPosition) + Headroom - place.Y);
        _aim.Y = MathF.Max(lift, Ease(_aim.Y, lift, SinkSeconds));
        mount.Y = Ease(mount.Y, _aim.Y, RiseSeconds);
        eye.Face(train.WorldPosition);
    }

    private static IEnumerable<MeshRenderer> PartsOf(Node root) => root.GetAll<MeshRenderer>().Where(part => part.IsLive);

    private static Vector3 BulkOf(Node model) => PartsOf(model)
        .Aggregate(new Bounds(model.WorldPosition, model.WorldPosition), (all, part) => all.Union(part.WorldBounds)).Center;

    /// <summary>Across the track if a platform would hide the train. A view that the player has turned is left alone.</summary>
    private float SwingFor(Node train, Vector3 eye)
    {
        if (eye != (camera.IsMoveleft ? camera.BasePosTrain01Left : camera.BasePosTrain01))
            return 0;
        foreach (var (middle, towardBuildings) in _stations)
        {
            if (Vector3.Distance(middle, train.WorldPosition) < StationRange)
                return Vector3.Dot(towardBuildings, train.Right * eye.X) > 0 ? -2 * eye.X : 0;
        }
        return 0;
    }
}
