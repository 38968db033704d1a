/*
 * Turns the displayed entries of _layout_info into nodes, and the rails and structures among them
 * into records in _railLineData and _structureData. LoadMap waits for BuildLayout before it
 * calibrates and joins, as both read the rail list. CreatePiece puts each model under a
 * switched-off base, RecordRail or RecordStructure reads it there, and only then is the base
 * moved, turned and switched on.
 */
namespace Marbello.Game.Field;

// Builds the entries of a layout, and reads models into records.
public sealed partial class MapManager
{
    /// <summary>The squared distance below which two points are the same.</summary>
    public const float SamePlace = TrackPlacement.SamePlace;

    /// <summary>Replaces a model's lines by those of a polyline file. The model must stand unturned at the origin.</summary>
    public static void ReadRailLineDataCreate(Node railObj, string text)
    {
        foreach (var old in railObj.Where(IsLine))
        {
            // It stays until the end of the frame, and must not be read as a line meanwhile.
            old.Name = "aa";
            old.Destroy();
        }
        foreach (var (number, record) in Json.ReadRows<RailPointListData>(text).Index())
        {
            // The "_line" in the name is what lets IsLine pick these nodes up again in
            // ReadRailLineData.
            var line = railObj.Add(new Node($"{number}_line"));
            // X is mirrored: a file point (2, 0, 5) stands at (-2, 0, 5). It is set as a world
            // position, hence the need for an unturned model at the origin.
            foreach (var (index, point) in record._posList.Index())
                line.Add(new Node("point_" + index)).WorldPosition = point with { X = -point.X };
        }
    }

    /// <summary>
    /// The index is provisional for a laid rail, since UpdateAllRailConnect overwrites it with the
    /// place in the list. Calibrate passes -1 for a sample that never enters the list.
    /// </summary>
    public static RailLineData ReadRailLineData(Node railObj, int index) =>
        new(railObj, [.. railObj.Where(IsLine).Select(ReadLine)], index);

    public static StructureData ReadStructureData(Node structureObj, int index) => new(structureObj, index);

    public static string StructureBaseName(int number) => "SettingBase_" + number;

    private static string RailBaseName(int number) => "RailBase_" + number;

    private static bool IsLine(Node child) =>
        child.Name.Contains("_line") || child.Name.StartsWith("Line", StringComparison.Ordinal);

    private static GL_Line ReadLine(Node line)
    {
        DebugCommon.Log("trn.name:" + line.Name);
        return new([.. line.Children]);
    }

    private static Vector3 PlaceOf(LayoutInfoData entry) => TrackPlacement.PlaceOf(entry);

    private Steps BuildLayout()
    {
        // This drops the records only; InitMapMove destroys their nodes beforehand.
        _railLineData.Clear();
        _structureData.Clear();
        var stationNames = new Queue<string>(_mapData?.station_name ?? []);
        var number = 0;
        // The index counts all entries, the number only built pieces, rails and structures
        // together. If entry 1 of three is hidden, entry 2 has index 2 and number 1.
        foreach (var (index, entry) in _layout_info.Index())
        {
            // Comes before the skip below, because an entry that is not displayed also decides
            // which scenery shows.
            SwitchReleaseParts(entry);
            if (entry.init_display_flag == 0 || PieceAsset.Find(entry.object_id) is not { } asset)
                continue;
            yield return asset.Load();
            if (CreatePiece(entry, asset, number) is not { Parent: { } baseObj } model)
                continue;
            yield return Wait.Frame;

            // Must be set before RecordRail, which copies it to _drawFlg and so keeps a covered
            // rail out of the joins.
            model.Active = !IsCovered(index);
            var rail = entry.type == GameDefs.OBJECT_TYPE_RAIL ? RecordRail(entry, model, number, stationNames) : null;
            if (entry.type == GameDefs.OBJECT_TYPE_STRUCTURE)
                RecordStructure(entry, model, number);
            (baseObj.Position, baseObj.Rotation, baseObj.Active) = (PlaceOf(entry), Turn.Yaw(-entry.rotation), true);
            // Structures pass this test too, as their rail is null. A covered piece still gets its
            // anchors, but they stay off the camera's list.
            if (rail?.MasterData.category != GameDefs.RAIL_CATEGORY_STATION_CONSTRUCTION)
                CameraRoot.AddRange(asset.AddCameraAnchors(model).Where(_ => model.Active));
            number++;
            GetLoadCnt++;
            yield return Wait.Frame;
        }
    }

    /// <summary>Scenery of the map model that comes or goes when an entry is opened.</summary>
    private void SwitchReleaseParts(LayoutInfoData entry)
    {
        // A row with draw 1 shows once the entry is displayed, one with draw 0 only while it is
        // not.
        foreach (var row in Masters.GetMapReleaseDrawData(MapId, entry.layout_id))
            _mainMapObj?.Find(row.name)?.Active = row.draw == (entry.init_display_flag != 0 ? 1 : 0);
    }

    /// <summary>The model, under a base that stays off and at the origin until the piece is complete.</summary>
    private Node? CreatePiece(LayoutInfoData entry, PieceAsset asset, int number)
    {
        var (root, baseName, modelName) = entry.type switch
        {
            GameDefs.OBJECT_TYPE_STRUCTURE => (StructureRoot, StructureBaseName(number), STRUCTURE_OBJ_NAME + number),
            GameDefs.OBJECT_TYPE_RAIL => (RailRoot, RailBaseName(number), RAIL_OBJ_NAME + number),
            _ => (RailRoot, "", ""),
        };
        // Leaving before the base is made keeps an empty base out of the root.
        if (asset.Create(modelName) is not { } model)
            return null;
        if (BulletTrain && entry.type == GameDefs.OBJECT_TYPE_RAIL)
            TextureVariants.ApplyConcrete(model, asset.Package);
        TextureVariants.ApplySky(model, asset.Package, _runningData);
        return root.Add(new Node(baseName) { Active = false }).Add(model);
    }

    /// <summary>A fixed piece gives way to a later one in its place, as a building site does to the finished station.</summary>
    private bool IsCovered(int index) => TrackPlacement.IsCovered(_layout_info, index);

    private void RecordStructure(LayoutInfoData entry, Node model, int number)
    {
        var structure = ReadStructureData(model, number);
        (structure.LayooutInfo, structure._pos, structure._rotation) = (entry, PlaceOf(entry), entry.rotation);
        AddStructureCollider(structure.Base, structure._masterData);
        _structureData.Add(structure);
    }

    private RailLineData RecordRail(LayoutInfoData entry, Node model, int number, Queue<string> stationNames)
    {
        var rail = ReadRailLineData(model, number);
        (rail.RailInfo, rail._pos, rail._rotation, rail._drawFlg) = (entry, PlaceOf(entry), entry.rotation, model.Active);
        AddRailCollider(rail.Base, startBocCollider: true);
        if (rail.MasterData.rail_type == GameDefs.RAIL_TYPE_STATION)
        {
            // A building site takes no name, so with names A and B, a site followed by two
            // stations leaves A and B to the stations.
            if (rail.MasterData.category != GameDefs.RAIL_CATEGORY_STATION_CONSTRUCTION)
                rail.StationName = NameStation(entry, stationNames);
            // The stop area is laid out from the line's points, so this has to run before
            // BuildLayout moves the base.
            CreateDrawStopStation(rail);
        }
        _railLineData.Add(rail);
        return rail;
    }

    private string? NameStation(LayoutInfoData entry, Queue<string> stationNames)
    {
        // A name is taken even when an event's name replaces it, so later stations keep their
        // turn. With none left, the name is null unless the event supplies one.
        stationNames.TryDequeue(out var name);
        return _runningData?.EventInfo is { } info
            ? Masters.GetMasterEventStationData(info.event_id, MapId, entry.layout_id)?.name ?? name
            : name;
    }
}
