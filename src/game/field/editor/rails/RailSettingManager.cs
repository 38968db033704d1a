namespace Marbello.Game.Field;

/// <summary>A laid rail piece in the editor.</summary>
public sealed class RailSettingManager(RailLineData railData) : PieceSetting
{
    private static readonly Color ELEVATION_COLOR = new(1, 0.3f, 0, COLOR_ALPHA);
    private static readonly Color STATION_COLOR = new(1, 0.5f, 0, COLOR_ALPHA);

    private List<MeshCollider> _meshColliders = [];

    public RailLineData RailData => railData;
    public MasterObjectRailData MasterData => railData.MasterData;
    public Node SettingRailObj => railData._railObj;

    public override float Rotation
    {
        get => railData._rotation;
        protected set => railData.TurnTo(value);
    }

    protected override Color BaseTint =>
        MasterData.rail_type != GameDefs.RAIL_TYPE_NORMAL ? STATION_COLOR : railData.IsElevated ? ELEVATION_COLOR : Color.White;

    protected override bool DragsFromFinger => true;

    public void Init(SettingType type)
    {
        _meshColliders = Node.GetAll<MeshCollider>();
        CreateStructureArea(SettingRailObj);

        // A box would cover the inside of a curve, or the air under a ramp.
        var isBoxShaped = MasterData.category
            is GameDefs.RAIL_CATEGORY_STRAIGHT or GameDefs.RAIL_CATEGORY_ELEVATION_STRAIGHT or GameDefs.RAIL_CATEGORY_STOP;
        Node.GetAll<BoxCollider>().ForEach(box => box.Enabled = isBoxShaped);
        SetSettingType(type);
    }

    /// <summary>Bases always stand on the ground.</summary>
    public override void SetPos(Vector3 pos) => railData.MoveTo(pos with { Y = 0 });

    public void Delete()
    {
        Map.DeleteRail(railData._index);
        Node.Destroy();
    }

    protected override bool MayTouch(Collider other) =>
        other.Node.Parent == SettingRailObj || Map.ChackConnectContact(other.Node.Parent, railData);

    protected override void ShowState()
    {
        base.ShowState();

        // Only triggers hear of solid neighbours.
        foreach (var collider in _meshColliders)
            collider.IsTrigger = IsContact || GetSettingType == SettingType.Move;
    }
}
