namespace Marbello.Game.Field;

/// <summary>A laid rail piece in the editor.</summary>
public sealed class RailSettingManager : PieceSetting
{
    private static readonly Color ELEVATION_COLOR = new(1, 0.3f, 0, COLOR_ALPHA);
    private static readonly Color STATION_COLOR = new(1, 0.5f, 0, COLOR_ALPHA);

    private readonly List<Widget> _startPosObjList = [];
    private List<MeshCollider> _meshColliders = [];
    private TrackPlan? _plan;

    /// <summary>Set before <see cref="Init"/>, unless the piece is to build its own model.</summary>
    public RailLineData RailData
    {
        get => field ?? throw new InvalidOperationException("The piece has no model yet.");
        set;
    }

    public MasterObjectRailData MasterData { get; private set; } = new();
    public Node SettingRailObj => RailData._railObj;
    public bool ShowsPlan { set => _plan?.Active = value; }

    public override float Rotation
    {
        get => RailData._rotation;
        protected set => RailData.TurnTo(value);
    }

    protected override Color BaseTint =>
        MasterData.rail_type != GameDefs.RAIL_TYPE_NORMAL ? STATION_COLOR : RailData.IsElevated ? ELEVATION_COLOR : Color.White;

    protected override bool DragsFromFinger => true;

    /// <param name="settingRailObj">Null for a piece that is not laid, whose model is then loaded.</param>
    public void Init(MasterObjectRailData masterData, Node? settingRailObj, SettingType type)
    {
        MasterData = masterData;
        if (settingRailObj is null)
            Run(CreateRailObj(type));
        else
            TakeModel(settingRailObj, type);
    }

    public override void SetPos(Vector3 pos)
    {
        if (DebugCommon.IsDebugMode)
            DebugCommon.Log("SetPos : " + pos);
        base.SetPos(pos);
    }

    public void Delete()
    {
        Map.DeleteRail(RailData._index);
        _startPosObjList.ForEach(marker => marker.GetInParents<FieldPins>()?.Remove(marker));
        Node.Destroy();
    }

    /// <summary>Marks where each line starts, which the maker of a map has to know.</summary>
    public void SetStartPointObject(FieldPins root)
    {
        foreach (var number in Enumerable.Range(0, RailData._line.Count))
            _startPosObjList.Add(new Tag("S", Theme.Amber).Named($"rail_{RailData._index}_{number}"));
        UpdateStartPointObject(root);
    }

    /// <summary>Pins each marker over the first point of its line, which it follows from then on.</summary>
    public void UpdateStartPointObject(FieldPins root)
    {
        foreach (var (marker, line) in _startPosObjList.Zip(RailData._line))
            root.Pin(marker, line.PointObjList[0]);
    }

    public void DrawChangeStartPointObject() => _startPosObjList.ForEach(marker => marker.Active = !marker.Active);

    /// <summary>Bases always stand on the ground.</summary>
    protected override void Place(Vector3 pos) => RailData.MoveTo(pos with { Y = 0 });

    protected override bool MayTouch(Collider other) =>
        other.Node.Parent == SettingRailObj || Map.ChackConnectContact(other.Node.Parent, RailData);

    protected override void ShowState()
    {
        base.ShowState();
        _plan?.ShowState(held: GetSettingType == SettingType.Move, IsContact);

        // Only triggers hear of solid neighbours.
        foreach (var collider in _meshColliders)
            collider.IsTrigger = IsContact || GetSettingType == SettingType.Move;
    }

    private Steps CreateRailObj(SettingType type)
    {
        if (PieceAsset.Find(MasterData.rail_id, "rail_id") is not { } asset)
            yield break;
        yield return asset.Load();
        var number = Map.NextObjectNum;
        if (asset.CreateUnder(Node, number) is not { } model)
            yield break;
        RailData = MapManager.ReadRailLineData(model, number);
        RailData.MasterData = MasterData;
        MapManager.AddRailCollider(Node, startBocCollider: true);
        TakeModel(model, type);
    }

    private void TakeModel(Node model, SettingType type)
    {
        _meshColliders = Node.GetAll<MeshCollider>();
        CreateStructureArea(model);
        _plan = model.Active ? new(RailData) : null;

        // A box would cover the inside of a curve, or the air under a ramp.
        var isBoxShaped = MasterData.category
            is GameDefs.RAIL_CATEGORY_STRAIGHT or GameDefs.RAIL_CATEGORY_ELEVATION_STRAIGHT or GameDefs.RAIL_CATEGORY_STOP;
        Node.GetAll<BoxCollider>().ForEach(box => box.Enabled = isBoxShaped);
        SetSettingType(type);
    }
}
