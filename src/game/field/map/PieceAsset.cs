using System.Globalization;

namespace Marbello.Game.Field;

/// <summary>The downloaded files of one kind of rail or structure.</summary>
public sealed record PieceAsset(MasterObjectNameData Names)
{
    public string Package => Names.asset_bundle_3d;

    /// <summary>Null if the object has no name row.</summary>
    /// <param name="idName">What the log calls the id then.</param>
    public static PieceAsset? Find(int objectId, string idName = "object_id")
    {
        if (MasterDataManager.Instance.GetMasterObjectNameData(objectId, 0) is { } names)
            return new(names);
        DebugCommon.Log($"continue {idName}{objectId}");
        return null;
    }

    public Wait Load() => Packages.Load(AssetUseType.Game, Package);

    /// <summary>A sleeping model at the origin, with the lines of its polyline file; null if the package lacks it.</summary>
    public Node? Create(string name)
    {
        if (ResourcesManager.Instance.GetResources<Model>(Names.obj_file_name)?.Create() is not { } model)
            return null;
        (model.Name, model.Position, model.Scale) = (name, Vector3.Zero, Vector3.One);
        if (ResourcesManager.Instance.GetResources<string>(Names.obj_file_name) is { } polylines)
            MapManager.ReadRailLineDataCreate(model, polylines);
        FieldManager.SetLayer(model, LayerName.NumberOf(LayerName.Field));
        return model;
    }

    /// <summary>The same under the base of a piece that the editor sets up; both are named by the piece's number.</summary>
    public Node? CreateUnder(Node baseObj, int number)
    {
        baseObj.Name = MapManager.StructureBaseName(number);
        return Create(MapManager.STRUCTURE_OBJ_NAME + number) is { } model ? baseObj.Add(model) : null;
    }

    /// <summary>Hangs the camera file's anchors under a model, and gives those from which a run can be watched.</summary>
    public List<Node> AddCameraAnchors(Node model)
    {
        const int plainFields = 3;
        List<Node> anchors = [];
        var file = Names.camera_info_file == "" ? null : ResourcesManager.Instance.GetResources<string>(Names.camera_info_file);
        foreach (var (number, line) in (file ?? "").Split('\n').Index())
        {
            if (line.Split(',') is not [var x, var y, var z, ..] fields)
                continue;
            var isPlain = fields.Length == plainFields;
            var anchor = model.Add(new Node(isPlain ? "CameraRoot_" + number : MapManager.RELEASE_CAMERA_NAME));
            anchor.Position = new(Parse(x), Parse(y), Parse(z));
            if (isPlain)
                anchors.Add(anchor);
        }
        return anchors;

        static float Parse(string field) => float.TryParse(field, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }
}
