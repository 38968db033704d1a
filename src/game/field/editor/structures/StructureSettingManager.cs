namespace Marbello.Game.Field;

/// <summary>A structure in the editor, placed earlier or just picked from the list.</summary>
public sealed class StructureSettingManager(MasterObjectStructure masterData) : PieceSetting
{
    public MasterObjectStructure MasterData => masterData;

    /// <summary>Null until a new structure's model has loaded.</summary>
    public Node? SettingStructureObj { get; private set; }

    /// <summary>Null until the structure is installed.</summary>
    public StructureData? StructureData { get; set; }

    /// <summary>The footprint's four corners and the middles of its sides, from the origin. They do not turn with it.</summary>
    public IReadOnlyList<Vector3> GetSwpPosList { get; private set; } = [];

    public override float Rotation
    {
        get => StructureData?._rotation ?? 0;
        protected set
        {
            StructureData?._rotation = value;
            Node.Rotation = Turn.Yaw(-value);
        }
    }

    /// <param name="settingStructureObj">Null for a new structure, whose model is then loaded.</param>
    public void Init(Node? settingStructureObj, SettingType type)
    {
        SetSettingType(type);
        if (settingStructureObj is null)
            Run(CreateStructureObj());
        else
            TakeModel(settingStructureObj);
    }

    /// <summary>Makes a road's mesh a convex trigger, so that another road notices it, or solid again.</summary>
    public void ChangeLoadCollider(bool change) =>
        Node.GetAll<MeshCollider>().ForEach(collider => (collider.Convex, collider.IsTrigger) = (change, change));

    public void Delete() => Node.Destroy();

    protected override void Place(Vector3 pos)
    {
        Node.WorldPosition = pos;
        StructureData?._pos = pos;
    }

    protected override bool MayTouch(Collider other)
    {
        if (other.Node.Parent is not { } owner || owner == SettingStructureObj)
            return true;
        if (!masterData.overlap)
            return false;
        if (masterData.IsRoad && StructureData is { } road
            && owner.Get<StructureSettingManager>()?.StructureData is { _masterData.IsRoad: true } neighbour)
            return RoadJoins.AreJoined(road, neighbour);

        // What may overlap may lie across the track, and nowhere else.
        var root = owner;
        while (root is not null && root != Map.RailRoot)
            root = root.Parent;
        return root is not null;
    }

    protected override void ShowState()
    {
        base.ShowState();
        SettingStructureObj?.Active = GetSettingType != SettingType.Before;
    }

    private Steps CreateStructureObj()
    {
        if (PieceAsset.Find(masterData.structure_id, "structure_id") is not { } asset)
            yield break;
        yield return asset.Load();
        if (asset.CreateUnder(Node, Map.NextObjectNum) is not { } model)
            yield break;
        MapManager.AddStructureCollider(Node, masterData);
        TakeModel(model);
    }

    private void TakeModel(Node model)
    {
        SettingStructureObj = model;
        var corners = CreateStructureArea(model);
        var (low, high) = (corners[1], corners[3]);
        GetSwpPosList = [.. corners, new(0, 0, high.Z), new(high.X, 0, 0), new(0, 0, low.Z), new(low.X, 0, 0)];
    }
}
