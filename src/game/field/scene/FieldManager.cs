namespace Marbello.Game.Field;

/// <summary>The field of the game scene: it owns the map, the train and the camera, and loads them in order.</summary>
public sealed class FieldManager : SingletonMono<FieldManager>
{
    public FieldManager() => trainManager = new(mapManager);

    public MapManager mapManager { get; } = new();
    public TrainManager trainManager { get; }

    /// <summary>The near view follows the train, so the line ahead is in sight and its left is the screen's.</summary>
    /// <remarks>High enough to clear the tunnels, and so near the line that no station building hides the train.</remarks>
    public CameraManager cameraManager { get; } = new()
    {
        BasePosTrain01 = new(11, 23, -54),
        BasePosTrain01Left = new(-11, 23, -54),
    };

    /// <summary>The screens wait for this to fall before they use the map, the train or the camera.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>The run is passing to a connected map.</summary>
    public bool IsMapMove { get; set; }

    public int GetLoadMax => trainManager.GetLoadMax + mapManager.GetLoadMax;
    public int GetLoadCnt => trainManager.GetLoadCnt + mapManager.GetLoadCnt;
    public NotchMater SetNotchMater { set => trainManager.NotchMater = value; }

    private static UserRunningData RunningData => UserDataManager.Instance.UserRunningData;

    /// <summary>Puts a node and everything below it on a layer.</summary>
    public static void SetLayer(Node obj, int layerNum)
    {
        obj.Layer = layerNum;
        foreach (var child in obj)
            SetLayer(child, layerNum);
    }

    /// <summary>Builds the field of the current run state, whose layout must have arrived.</summary>
    public void Init()
    {
        IsMapMove = false;
        BeginLoading();
        if (!RunningData.EditMode)
        {
            trainManager.Init();
            mapManager.BulletTrain = trainManager.BulletTrain;
        }
        mapManager.Init(RunningData);
        Run(LoadingWait());
    }

    /// <summary>Rebuilds the field for the map that the run state now names.</summary>
    public void InitMapMove()
    {
        BeginLoading();
        trainManager.InitMapMove();
        mapManager.InitMapMove(RunningData);
        Run(LoadingWait());
    }

    protected override void Created()
    {
        base.Created();
        if (IsDestroyed)
            return;
        Node.Attach(mapManager);
        mapManager.SetMapRoot(Node.Add(new Node("MapRoot")));
        mapManager.SetRailRoot(Node.Add(new Node("RailRoot")));
        mapManager.SetStructureRoot(Node.Add(new Node("StructureRoot")));
        Node.Add(new Node("TrainRoot")).Attach(trainManager);

        var camera = new Camera { LayerMask = ~(1 << LayerName.NumberOf(LayerName.EditField)) };
        cameraManager.BaseObject = Node.Add(new Node("CameraBase"));
        cameraManager.SetMainCamera = cameraManager.BaseObject.Add(new Node("FieldCamera")).Attach(camera);
        cameraManager.SetBaseRoot = mapManager.MapRoot;
        Node.Attach(cameraManager);
    }

    private void BeginLoading()
    {
        IsLoading = true;
        cameraManager.Init(RunningData.MapId);
        cameraManager.SetLighting(Lighting.For(RunningData.TimeZoneNight, cloudy: RunningData.Weather > 0));
    }

    private Steps LoadingWait()
    {
        trainManager.LoadResouces();
        yield return Wait.Until(() => !mapManager.IsLoading && !trainManager.IsLoading);
        if (mapManager.MainMapRectObj is { } limits)
            cameraManager.SetCameraRect(limits);
        cameraManager.TrainRoot = trainManager.CameraBaseObj;
        cameraManager.RailRoot = mapManager.CameraRoot;
        IsLoading = false;
    }
}
