namespace Marbello.Game.Running;

/// <summary>A yard in which the formations stand side by side, and the camera that glides from one to the next.</summary>
/// <remarks>Only the shown formation and its nearest neighbours exist, on three floor tiles that move along.</remarks>
public sealed class FormationStage : Node
{
    private const string FloorPath = "3D/TrainSelect/floor";
    private const float TRAIN_RANGE = 10;
    private const float FLOOR_RANGE = 200;
    private const float CAMERA_MOVE_TIME = 0.3f;
    private const int FloorTiles = 3;
    private const int Neighbours = 2;
    private const float EyeHeight = 3;

    /// <summary>A long lens, so that the shown train fills the picture.</summary>
    private const float FieldOfView = 30;

    private static readonly Vector3 BASE_POS = new(0, 0, 2000);
    private static readonly Vector3 CAMERA_POS = new(-15, 11, -25);

    private readonly IReadOnlyList<TrainFormationData> _formationList;
    private readonly List<RunTrainSelect.DrawData> _tracks = [];
    private readonly List<Node> _drawField = [];
    private readonly Camera _camera;
    private readonly (float FieldOfView, Color? Background, Lighting Lighting) _borrowedLook;
    private int _currentTreinIndex;
    private int _beforeTreinIndex = -1;
    private Tween? _glide;

    /// <summary>Hangs itself and the borrowed camera under a root.</summary>
    public FormationStage(Node root, Camera camera, IReadOnlyList<TrainFormationData> formations, int index) : base("TrainSelect")
    {
        (_camera, _formationList, _currentTreinIndex) = (camera, formations, index);
        root.Add(this).Position = BASE_POS;
        _borrowedLook = (camera.FieldOfView, camera.Background, camera.Lighting);
        (camera.FieldOfView, camera.Background) = (FieldOfView, Lighting.Day.Haze.WithAlpha(1));
        camera.Lighting = Lighting.Day with { ShadowSpan = 256 };
        camera.Node.Reparent(root);
        camera.Node.Position = (BASE_POS + CAMERA_POS) with { X = CameraX };
        camera.Node.Rotation = Turn.Toward(EyeHeight * Vector3.UnitY - CAMERA_POS);
        LayFloor();
    }

    /// <summary>The camera stands before the shown formation.</summary>
    public bool IsAtRest => _glide is not { IsPlaying: true };

    public IReadOnlyList<RunTrainSelect.DrawData> Tracks => _tracks;

    private float CameraX => BASE_POS.X + CAMERA_POS.X + TRAIN_RANGE * _currentTreinIndex;

    public void CameraMove(int index)
    {
        _currentTreinIndex = index;
        _glide?.Kill();
        _glide = this.Animate(_camera.Node.X, CameraX, CAMERA_MOVE_TIME, x => _camera.Node.X = x).Eased(Ease.Linear);
    }

    /// <summary>Once a frame: brings in the formations around the shown one and sends the others away.</summary>
    public void Update()
    {
        if (_currentTreinIndex != _beforeTreinIndex)
            UpdateDrawTrain();
        for (var i = _tracks.Count - 1; i >= 0; i--)
        {
            if (_tracks[i].IsLoading || Math.Abs(_tracks[i].Place - _currentTreinIndex) <= Neighbours)
                continue;
            _tracks[i].OutObject();
            _tracks.RemoveAt(i);
        }
        UpdateField();
    }

    /// <summary>Gives the camera its own look back. It stays where the stage has put it.</summary>
    public void ReturnCamera()
    {
        _glide?.Kill();
        (_camera.FieldOfView, _camera.Background, _camera.Lighting) = _borrowedLook;
    }

    private void UpdateDrawTrain()
    {
        _beforeTreinIndex = _currentTreinIndex;
        var last = Math.Min(_currentTreinIndex + Neighbours, _formationList.Count - 1);
        for (var place = Math.Max(0, _currentTreinIndex - Neighbours); place <= last; place++)
        {
            if (!_tracks.Exists(track => track.Place == place))
                _tracks.Add(Add(new RunTrainSelect.DrawData(place, _formationList[place]) { X = TRAIN_RANGE * place }));
        }
    }

    private void LayFloor()
    {
        var floor = Add(new Node("FloorRoot"));
        for (var i = 0; i < FloorTiles; i++)
        {
            var tile = floor.Add(ResourceManager.LoadAsset<Model>(FloorPath)?.Create() ?? new Node());
            (tile.X, tile.Rotation) = ((i - 0.5f) * FLOOR_RANGE, Turn.By(-90, 0, 0));
            _drawField.Add(tile);
        }
        FieldManager.SetLayer(floor, LayerName.NumberOf(LayerName.Field));
        UpdateField();
    }

    private void UpdateField()
    {
        const float span = FloorTiles * FLOOR_RANGE;
        foreach (var tile in _drawField)
        {
            var away = tile.X - TRAIN_RANGE * _currentTreinIndex;
            if (MathF.Abs(away) > span / 2)
                tile.X -= MathF.Sign(away) * span;
        }
    }
}
