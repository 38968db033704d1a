/*
 * Places the camera for each view. SetPosType is the way in: it restores perspective, lets
 * ChooseAnchor pick a rail-side anchor or refuse, records the view and has SetUp place it. SetUp
 * hangs the camera under the train, an anchor or the base root, and sets its position before
 * turning it, because hanging resets the pose. The look point is kept in _lookPos, which views
 * without a placement of their own turn to again.
 */
namespace Marbello.Game.Field;

// Where the camera stands in each view.
public sealed partial class CameraManager
{
    /// <summary>A random rail-side view uses an anchor that is closer to the train than this.</summary>
    public const float NearAnchorRange = 150;

    private const float WholeMapMargin = 190;
    private const float CabHeight = 2;
    private const float CabClearance = 2;

    /// <summary>
    /// Once a rail-side view is placed, this is the anchor after the one shown, not the one shown.
    /// </summary>
    private int _railPointIndex;

    /// <summary>
    /// The train offsets are in TrainRoot's frame. Their flat length becomes the orbit's range,
    /// here 55, and the sign of X picks the side.
    /// </summary>
    public Vector3 BasePosTrain01 { get; init; } = new(55, 40, 0);
    public Vector3 BasePosTrain01Left { get; init; } = new(-55, 40, 0);
    public Vector3 BasePosTrain02 { get; init; } = new(-50, 40, 0);
    public Vector3 BasePosTrain02Left { get; init; } = new(50, 40, 0);
    /// <summary>
    /// Only the heights of the four editor views are used; X and Z come from where the camera
    /// already is.
    /// </summary>
    public Vector3 BasePosMapEdit01 { get; init; } = new(0, 200, 0);
    public Vector3 BasePosMapEdit02 { get; init; } = new(0, 350, 0);
    public Vector3 BasePosMapEdit03 { get; init; } = new(0, 500, 0);
    public Vector3 BasePosMapEdit04 { get; init; } = new(0, 1000, 0);
    /// <summary>
    /// Local to the base root, whereas the point it looks at is taken as a world position.
    /// </summary>
    public Vector3 BasePosRunStart { get; init; } = new(-7, 2, 3077);

    /// <summary>The point that the departure's view looks at.</summary>
    public Vector3 BaseRoteRunStart { get; init; } = new(12.96f, 8.1f, 3030);

    public Vector3 BasePosHomeAngle01 { get; init; } = new(0, 3.5f, -50.5f);
    public Vector3 BasePosHomeAngle02 { get; init; } = new(0, 24, 60);
    public Vector3 BasePosHomeAngle03 { get; init; } = new(-15, 0.1f, -50);
    public Vector3 BasePosHomeAngle04 { get; init; } = new(14, 5, -50);
    public Vector3 BasePosHomeAngle05 { get; init; } = new(-20.8f, 5.54f, -52.3f);

    private static float TrainLength => FieldManager.Existing?.trainManager.GetAllTrainLength ?? 0;

    /// <summary>From the train's camera root to the first car's nose.</summary>
    private static float NoseDistance =>
        FieldManager.Existing?.trainManager.GetMasterTrainData is { } car ? car.rear_to_front_wheel_joint + car.rear_joint : 0;

    /// <summary>A rail-side view is refused if the map has no anchor for it.</summary>
    public void SetPosType(PosType posType)
    {
        if (GetMainCamera.Orthographic)
            Eye.GetAll<Camera>().ForEach(camera => camera.Orthographic = false);
        // A refusal returns before the view is recorded, so GetPosType and the camera's place stay
        // as they were.
        if (posType is PosType.Rail_01 or PosType.Rail_02 && !ChooseAnchor(posType))
            return;
        // Rail_02 is never stored, so every test for Rail_01 covers both requests. ChooseAnchor
        // must run before this, since it reads the previous view.
        GetPosType = posType == PosType.Rail_02 ? PosType.Rail_01 : posType;
        SetUp();
    }

    private bool ChooseAnchor(PosType request)
    {
        if (request == PosType.Rail_02)
        {
            var near = RailRoot.FindAll(anchor => Vector3.Distance(anchor.WorldPosition, TrainPosition) < NearAnchorRange);
            if (near.Count > 0)
                _railPointIndex = RailRoot.IndexOf(near[Host.Current.Random.Next(near.Count)]);
            return near.Count > 0;
        }
        // Guards the remainder below against dividing by zero. With 4 anchors and number 2 on
        // show, the index is 3: asking again gives (3 + 4 - 0) % 4 = 3, while coming from another
        // view gives (3 + 4 - 1) % 4 = 2.
        if (RailRoot.Count == 0)
            return false;

        // Coming from another view shows the anchor that was shown last.
        _railPointIndex = (_railPointIndex + RailRoot.Count - (GetPosType == PosType.Rail_01 ? 0 : 1)) % RailRoot.Count;
        return true;
    }

    private void SetUp()
    {
        switch (GetPosType)
        {
            case PosType.Train_01:
                StartOrbit(IsMoveleft ? BasePosTrain01Left : BasePosTrain01);
                break;
            case PosType.Train_02:
                // The longer the train, the further back: at a length of 100 and an angle of 45
                // degrees the step is 100, so X goes from -50 to -150, or from 50 to 150 on the
                // left.
                var setBack = Vector3.UnitX * TrainLength * MathF.Tan(float.DegreesToRadians(GetMainCamera.FieldOfView));
                StartOrbit(IsMoveleft ? BasePosTrain02Left + setBack : BasePosTrain02 - setBack);
                break;
            case PosType.Train_03:
                // Stands just ahead of the nose and turns with the train. The look point is only
                // recorded, as far beyond the eye as the train's root is behind it.
                Stand(TrainRoot, new(0, CabHeight, NoseDistance + CabClearance));
                (Eye.Rotation, _lookPos) = (Quaternion.Identity, 2 * Eye.WorldPosition - TrainPosition);
                break;
            case PosType.Rail_01:
                // Hanging resets BaseObject, which may be a node above the eye, so the eye's own
                // position is zeroed as well.
                SetBaseParment(RailRoot[_railPointIndex]);
                (Eye.Position, _railPointIndex) = (Vector3.Zero, (_railPointIndex + 1) % RailRoot.Count);
                LookAt(TrainPosition);
                break;
            case >= PosType.MapEdit01 and <= PosType.MapEdit04:
                ReadOnlySpan<Vector3> heights = [BasePosMapEdit01, BasePosMapEdit02, BasePosMapEdit03, BasePosMapEdit04];
                LookDown(Eye.WorldPosition, heights[GetPosType - PosType.MapEdit01].Y);
                break;
            case PosType.MapEdit05:
                ShowWholeMap();
                break;
            case PosType.RunStart:
                Stand(_baseRoot, BasePosRunStart);
                LookAt(BaseRoteRunStart);
                break;
            case >= PosType.HomeAngle01 and <= PosType.HomeAngle05:
                ReadOnlySpan<Vector3> angles =
                    [BasePosHomeAngle01, BasePosHomeAngle02, BasePosHomeAngle03, BasePosHomeAngle04, BasePosHomeAngle05];
                Stand(_baseRoot, angles[GetPosType - PosType.HomeAngle01]);
                LookAt(TrainPosition);
                break;
            // Views without a case above, such as None and Relese, only turn back to the last look
            // point; MapMove touches nothing.
            case not PosType.MapMove:
                LookAt(_lookPos);
                break;
        }
    }

    private void Stand(Node? carrier, Vector3 localPosition)
    {
        SetBaseParment(carrier);
        Eye.Position = _pos = localPosition;
    }

    private void LookAt(Vector3 point)
    {
        Eye.Face(_lookPos = point);
        Eye.Scale = Vector3.One;
    }

    private void LookDown(Vector3 over, float height)
    {
        // Hanging zeroes the position, so it comes before the world position is set. The caller
        // has already read the point to stand over.
        SetBaseParment(_baseRoot);
        SetCameraPos(over with { Y = height });
        LookAt(over with { Y = 0 });
    }

    private void ShowWholeMap()
    {
        LookDown(_cameraRect.Center, BasePosMapEdit04.Y);
        // The larger extent decides, so extents of 300 and 200 give 490. Cameras added under the
        // eye get the same size, to keep sharing its view.
        var size = MathF.Max(_cameraRect.Extents.X, _cameraRect.Extents.Z) + WholeMapMargin;
        foreach (var camera in Eye.GetAll<Camera>())
            (camera.Orthographic, camera.OrthographicSize) = (true, size);
    }
}
