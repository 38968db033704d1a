using static Marbello.Game.Field.CameraManager;

namespace Marbello.Game.Field;

/// <summary>Floats the camera that rides beside a train over the tunnels and roofs in its way.</summary>
public sealed class CameraLift(CameraManager camera) : Component
{
    private const float Headroom = 2;

    /// <summary>A camera that has moved this far in a frame has cut to another view, and starts at the right height.</summary>
    private const float CutDistance = 8;

    // It sinks far more slowly than it rises, so that a row of trees does not rock it.
    private const float RiseSeconds = 0.35f;
    private const float SinkSeconds = 2.5f;

    private Vector3 _lastPlace;
    private float _aim;

    /// <summary>Null until a map has been built for a run.</summary>
    public Skyline? Skyline { get; set; }

    protected override void LateTick()
    {
        if (Skyline is null || camera is not { GetPosType: PosType.Train_01 or PosType.Train_02, TrainRoot: { } train })
            return;

        var (mount, eye) = (camera.BaseObject, camera.GetMainCamera.Node);
        var place = eye.WorldPosition - Vector3.UnitY * mount.Y;
        var needed = MathF.Max(0, Skyline.HeightAt(place) + Headroom - place.Y);
        var isCut = Vector3.Distance(place, _lastPlace) > CutDistance;
        _lastPlace = place;
        _aim = isCut ? needed : MathF.Max(needed, float.Lerp(_aim, needed, Time.Delta / SinkSeconds));
        mount.Y = isCut ? needed : float.Lerp(mount.Y, _aim, Time.Delta / RiseSeconds);
        eye.Face(train.WorldPosition);
    }
}
