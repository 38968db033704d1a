namespace Marbello.Game.Field;

// What the editor does to the layout: adding, removing and exporting.
public sealed partial class MapManager
{
    private const string WorkMatFile = "3D/WorkMat";

    private const float ExportStepsPerMetre = 100;

    /// <summary>The layout to save, numbered afresh.</summary>
    /// <param name="all">With the map's fixed pieces, for a new map.</param>
    public LayoutInfoData[] ExportlayoutData(bool all)
    {
        var (lastOwn, lastFixed) = (GameDefs.LAYOUT_USER_SET_START_NUM, 0);
        List<LayoutInfoData> entries = [];
        foreach (var rail in _railLineData)
        {
            var isOwn = rail.MasterData.rail_type == GameDefs.RAIL_TYPE_NORMAL;
            if (!isOwn && !all)
                continue;
            var number = isOwn ? ++lastOwn : ++lastFixed;
            entries.Add(Entry(GameDefs.OBJECT_TYPE_RAIL, rail.MasterData.rail_id, number, rail._pos, rail._rotation));
            if (!isOwn && rail.MasterData.category == GameDefs.RAIL_CATEGORY_STATION_CONSTRUCTION)
                entries[^1].init_display_flag = 0;
        }
        foreach (var placed in _structureData)
            entries.Add(
                Entry(GameDefs.OBJECT_TYPE_STRUCTURE, placed._masterData.structure_id, ++lastOwn, placed._pos, placed._rotation));
        return [.. entries];
    }

    public StructureData AddStructure(Node structureObj, MasterObjectStructure masterData)
    {
        var structure = ReadStructureData(structureObj, NextObjectNum);
        structure._masterData = masterData;
        _structureData.Add(structure);
        return structure;
    }

    /// <summary>The caller destroys the structure's nodes.</summary>
    public void DeleteStructure(int index)
    {
        if (_structureData.Find(structure => structure._index == index) is { } deleted)
            _structureData.Remove(deleted);
    }

    /// <summary>Lays a new piece so that the start or the end of its first line meets an end of a laid piece.</summary>
    public Steps AddRail(
        RailLineData targetRail, int lineIndex, int linePointIndex, MasterObjectRailData addRailMasterDate, bool startPoint) =>
        LayRail(addRailMasterDate, rail =>
        {
            var (target, joining) = (new RailEnd(targetRail, lineIndex, linePointIndex == 0), new RailEnd(rail, 0, startPoint));
            rail.TurnTo(Compass.Wrap(joining.Direction - Compass.Opposite(target.Direction)) * Compass.QuarterTurn);
            rail.MoveTo(target.Point - joining.Point);
        });

    /// <summary>Lays a new piece at a free position.</summary>
    public Steps AddRail(Vector3 pos, MasterObjectRailData addRailMasterDate, float rotate, bool startPoint) =>
        LayRail(addRailMasterDate, rail =>
        {
            var line = rail._line[0];
            rail.MoveTo((startPoint ? pos - line.FirstPoint : pos + line.LastPoint) with { Y = 0 });
            rail.TurnTo(rotate);
        });

    private static LayoutInfoData Entry(int type, int objectId, int layoutId, Vector3 position, float rotation) => new()
    {
        object_id = objectId,
        layout_id = layoutId,
        type = type,
        init_display_flag = 1,
        x = Rounded(-position.X),
        y = Rounded(position.Y),
        z = Rounded(position.Z),
        rotation = rotation,
    };

    /// <summary>To hundredths; halves go to the even neighbour.</summary>
    private static float Rounded(float metres) => MathF.Round(metres * ExportStepsPerMetre) / ExportStepsPerMetre;

    private Steps LayRail(MasterObjectRailData master, Action<RailLineData> place)
    {
        var number = _railLineData.Count;
        if (PieceAsset.Find(master.rail_id) is not { } asset)
            yield break;
        yield return asset.Load();
        if (asset.Create(RAIL_OBJ_NAME + number) is not { } model)
            yield break;
        model.Active = false;
        var baseObj = RailRoot.Add(new Node(RailBaseName(number)) { model });
        yield return Wait.Frame;

        AddRailCollider(baseObj, startBocCollider: false);
        var rail = ReadRailLineData(model, number);
        rail.MasterData = master;
        _railLineData.Add(rail);
        place(rail);
        model.Active = true;
        UpdateAllRailConnect();
        yield return Wait.Frame;
    }

    /// <summary>Lays a ruled mat under the baseboard, for views from above that reach past its edge.</summary>
    public Node AddWorkMat() => AddBuiltIn(WorkMatFile);

    public Node AddBuiltIn(string model) => MapRoot.Add(ResourceManager.LoadAsset<Model>(model)?.Create() ?? new Node());
}
