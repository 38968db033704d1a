using System.Globalization;

namespace Marbello.Game.Field;

// Starts and replaces a map, and builds what stands under its layout: ground, sky, weather and the editor's limits.
public sealed partial class MapManager
{
    private const int RainWeather = 2;
    private const int SnowWeather = 3;

    /// <summary>The load steps besides the entries: the map model, and the finish.</summary>
    private const int OtherLoadSteps = 2;

    private const string BoardRectName = "obj_hidden_rect_03";

    private Node? _mainMapObj;
    private Node? _weatherObj;
    private ResponseMapLayoutInfo? _mapData;
    private LayoutInfoData[] _layout_info = [];

    /// <summary>Raised by <see cref="Init"/> and <see cref="InitMapMove"/> only.</summary>
    public bool IsLoading { get; private set; }

    public int GetLoadMax { get; private set; }

    /// <summary>May end below the maximum, as entries that are not displayed take no step.</summary>
    public int GetLoadCnt { get; private set; }

    private string MapPackage => MapAsset(ASSET_PATH);

    public void Init(UserRunningData runningData)
    {
        _runningData = runningData;
        _mapData = runningData.MapRunningData ?? throw new InvalidOperationException("The map's layout has not been fetched.");
        (IsLoading, GetLoadMax, GetLoadCnt) = (true, _mapData.layout_info.Length + OtherLoadSteps, 0);
        SetLoadMapLayout(runningData.MapId, _mapData.layout_info);
    }

    /// <summary>Replaces the built map by the one that the run has moved on to.</summary>
    public void InitMapMove(UserRunningData runningData)
    {
        // The shown station goes with its map. Remembered, it would keep every station of the next map from showing its
        // stop area, as only one is shown at a time.
        HideDrawStopStation();
        CameraRoot.Clear();
        _railLineData.ForEach(rail => rail.Base.Destroy());
        _railLineData.Clear();
        _structureData.ForEach(structure => structure.Base.Destroy());
        _structureData.Clear();
        _mainMapObj?.Destroy();

        // The rain or snow goes with its map too: the next map brings its own, and both would fall.
        _weatherObj?.Destroy();
        MainMapRectObj?.Destroy();
        Init(runningData);
    }

    /// <summary>Starts to build a map, an entry every other frame. The result tells when it stands.</summary>
    public Routine SetLoadMapLayout(int mapId, LayoutInfoData[] layout_info)
    {
        (MapId, _layout_info) = (mapId, layout_info);
        return Run(LoadMap());
    }

    private Steps LoadMap()
    {
        yield return Packages.Load(AssetUseType.Game, MapPackage);
        BuildGround();
        BuildWeather();
        BuildCameraRect();
        GetLoadCnt++;
        yield return Wait.Frame;

        yield return Wait.For(BuildLayout());
        yield return Wait.For(Calibrate());
        if (_mainMapObj.Exists())
            TextureVariants.ApplySky(_mainMapObj, MapPackage, _runningData);
        if (_runningData is not null)
            UpdateAllRailConnect();
        GetLoadCnt++;
        yield return Wait.Frame;

        IsLoading = false;
        yield return Wait.Frame;
    }

    private void BuildGround()
    {
        _mainMapObj = AddMapModel(ASSET_NAME, -GameDefs.MAP_HEIGHT, LayerName.Field);
        _mainMapObj?.Children.FirstOrDefault(child => child.Name.Contains("sky"))?.Attach(new SkyObject());
    }

    private void BuildWeather()
    {
        if (_runningData?.Weather is not (RainWeather or SnowWeather))
            return;
        _weatherObj = MapRoot.Add(new Node("Weather") { Layer = LayerName.NumberOf(LayerName.Field) });
        _weatherObj.Attach(_runningData.Weather == RainWeather ? Precipitation.Rain() : Precipitation.Snow());
    }

    private void BuildCameraRect()
    {
        if ((MainMapRectObj = AddMapModel(ASSET_NAME_CAMERA_RECT, 0, LayerName.EditField)) is not { } rects)
            return;
        if (_runningData is not { EditMode: true })
        {
            rects.Active = false;
            return;
        }
        rects.Find(PanLimitsName)?.Active = false;
        rects.Find(BoardRectName)?.Active = false;
        if (ResourceManager.LoadAsset<Material>(MAP_EDIT_AREA_SHADER) is { } material)
            rects.Find(NoBuildAreaName)?.Get<MeshRenderer>()?.Material = material;
        if (!_runningData.NewMapEditMode)
            AddMeshCollider(rects);
    }

    private Node? AddMapModel(string nameFormat, float height, string layer)
    {
        if (Packages.Take<Model>(MapPackage, MapAsset(nameFormat))?.Create() is not { } model)
            return null;
        (model.Position, model.Scale) = (new(0, height, 0), Vector3.One);
        FieldManager.SetLayer(model, LayerName.NumberOf(layer));
        return MapRoot.Add(model);
    }

    private string MapAsset(string format) =>
        string.Format(CultureInfo.InvariantCulture, format, GetMapMaster?.resources_id ?? MapId);

    /// <summary>Measures the distance unit on a straight piece.</summary>
    public void init1mDistance(RailLineData railLineData)
    {
        // A piece without a line or a length keeps the unit as it is: divided by a length of 0, the unit would be infinite
        // and every run distance 0.
        if (railLineData is { _line: [var line, ..], MasterData.rail_length: > 0 and var length })
            Get1mDistance = Vector3.Distance(line.FirstPoint, line.LastPoint) / length;
    }

    /// <summary>On the layout's first straight or, if it has none, on a sample of the first kind of straight.</summary>
    private Steps Calibrate()
    {
        Get1mDistance = 1;
        if (_railLineData.Find(rail => rail.MasterData.category == GameDefs.RAIL_CATEGORY_STRAIGHT) is { } laid)
        {
            init1mDistance(laid);
            yield break;
        }
        if (Masters.GetMasterObjectRailDataCategory(GameDefs.RAIL_CATEGORY_STRAIGHT) is not [var straight, ..]
            || PieceAsset.Find(straight.rail_id) is not { } asset)
            yield break;
        yield return asset.Load();
        if (asset.Create("") is not { } model)
            yield break;
        var sample = ReadRailLineData(model, -1);
        sample.MasterData = straight;
        init1mDistance(sample);
        model.Destroy();
    }
}
