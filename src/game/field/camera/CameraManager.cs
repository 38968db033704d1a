namespace Marbello.Game.Field;

/// <summary>Drives the camera over the field: it places it for a view, moves it by drags and picks what is touched.</summary>
public sealed partial class CameraManager : Component
{
    private Camera? _mainCamera;
    private Node? _baseObject;
    private Node? _baseRoot;
    private Vector3 _pos;
    private Vector3 _lookPos;
    private Bounds _cameraRect;

    // The screen that the views were made for.
    private const float OriginalWidth = 1136, OriginalHeight = 640;

    // The views' angles across and up, in radians, for the screen's shape as against the one the views were made for.
    private float _fieldOfViewXRadians;
    private float _fieldOfViewYRadians;

    public Camera GetMainCamera => _mainCamera ?? throw new InvalidOperationException("The field has no camera yet.");
    public Camera SetMainCamera { set => _mainCamera = value; }

    /// <summary>What the editor's, the departure's and the home screen's views hang under.</summary>
    public Node SetBaseRoot { set => _baseRoot = value; }

    /// <summary>The node that carries the camera, and that each view hangs somewhere else.</summary>
    public Node BaseObject
    {
        get => _baseObject ?? Eye;
        set => _baseObject = value;
    }

    /// <summary>What the train views ride on, and most views look at.</summary>
    public Node? TrainRoot { get; set; }

    /// <summary>The map's rail-side anchors.</summary>
    public List<Node> RailRoot { get; set; } = [];

    /// <summary>As last set: in the world for the editor's views, else in the frame of what the camera hangs under.</summary>
    public Vector3 GetPos => _pos;

    public Vector3 GetLookPos => _lookPos;
    public PosType GetPosType { get; private set; }
    public int MapId { get; private set; }
    public bool IsMoveleft { get; set; }

    /// <summary>Stays up from the first <see cref="Init"/> on; the screens wait for the field's own flag.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>The editor's tools read this frame's touch, so the camera ticks before them.</summary>
    protected override int Order => -1;

    private Node Eye => GetMainCamera.Node;
    private Vector3 TrainPosition => TrainRoot?.WorldPosition ?? _lookPos;

    public void Init(int mapId)
    {
        (MapId, _isTouchUp, IsLoading, _skyline) = (mapId, true, true, null);
        _fieldOfViewXRadians = float.DegreesToRadians(GetMainCamera.FieldOfView);
        _fieldOfViewYRadians = getFovY(OriginalWidth, OriginalHeight, GetMainCamera.FieldOfView, Screen.Width, Screen.Height);

        // The anchors go with their map, and would take the camera along.
        if (BaseObject.Parent is { } carrier && RailRoot.Contains(carrier))
            BaseObject.Reparent(_baseRoot);
    }

    public void SetLighting(Lighting lighting) =>
        (GetMainCamera.Lighting, GetMainCamera.Background) = (lighting, lighting.Haze.WithAlpha(1));

    /// <summary>Takes the pan limits from the map's camera-rectangle model, and stands over their centre.</summary>
    public void SetCameraRect(Node cameraRect)
    {
        _cameraRect = BoundsOf(MapManager.PanLimitsName);
        _lookPos = _cameraRect.Center with { Y = _pos.Y };
        Eye.Face(_lookPos);
        SetCameraPos(_cameraRect.Center with { Y = BasePosMapEdit02.Y });
        if (UserDataManager.Instance.UserRunningData.NewMapEditMode)
            _cameraRect = BoundsOf(MapManager.NoBuildAreaName);
        Survey();

        Bounds BoundsOf(string child) => cameraRect.Find(child)?.Get<MeshRenderer>()?.WorldBounds ?? default;
    }

    public void SetCameraPos(Vector3 pos) => Eye.WorldPosition = _pos = pos;

    public void AddCameraPos(Vector3 pos) => SetCameraPos(Eye.WorldPosition + pos);

    /// <summary>Lets a further camera share the main one's view.</summary>
    public void AddCamera(Node cameraObj) => Hang(cameraObj, Eye, Vector3.Zero);

    public void SetBaseParment(Node? trn)
    {
        if (trn is not null)
            Hang(BaseObject, trn, Vector3.One);
    }

    /// <summary>Glides to a point of the world without turning.</summary>
    public Steps ForcedMove(Vector3 pos, float moveTime)
    {
        foreach (var _ in Glide(pos, moveTime))
            yield return Wait.Frame;
        SetCameraPos(pos);
        yield return Wait.Frame;
    }

    /// <summary>Glides to a point of the world, turning toward another.</summary>
    public Steps ForcedMove(Vector3 pos, Vector3 lookPos, float moveTime)
    {
        var startLook = _lookPos;
        foreach (var share in Glide(pos, moveTime))
        {
            Eye.Face(Vector3.Lerp(startLook, lookPos, share));
            yield return Wait.Frame;
        }
        Eye.WorldPosition = pos;
        Eye.Face(lookPos);
        yield return Wait.Frame;
    }

    /// <summary>The angle up that a screen of the given size shows of a view made for another with the angle across.</summary>
    private static float getFovY(float orgW, float orgH, float orgFovx, float scrW, float scrH)
    {
        var across = MathF.Tan(float.DegreesToRadians(orgFovx) / 2);
        var height = orgW / scrW < orgH / scrH ? orgH : orgW / scrW * scrH;
        return 2 * MathF.Atan(height * across / orgW);
    }

    /// <summary>The angle across that the same screen shows.</summary>
    private static float getFovX(float orgW, float orgH, float orgFovx, float scrW, float scrH)
    {
        var across = MathF.Tan(float.DegreesToRadians(orgFovx) / 2);
        var width = orgW / scrW < orgH / scrH ? orgH / scrH * scrW : orgW;
        return 2 * MathF.Atan(width * across / orgW);
    }

    private static void Hang(Node node, Node parent, Vector3 scale)
    {
        parent.Add(node);
        (node.Position, node.Rotation, node.Scale) = (Vector3.Zero, Quaternion.Identity, scale);
    }

    /// <summary>Moves the camera by one frame's time for each share of the way that it gives.</summary>
    private IEnumerable<float> Glide(Vector3 to, float seconds)
    {
        var from = Eye.WorldPosition;
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            var share = MathF.Min(elapsed / seconds, 1);
            Eye.WorldPosition = Vector3.Lerp(from, to, share);
            yield return share;
        }
    }
}
