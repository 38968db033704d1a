namespace Marbello.Game.Home;

/// <summary>The 3D view behind the home screen: a small map, with some of the player's formations on its sidings.</summary>
public sealed class HomeDiorama : Node
{
    private const string HOME_MAP_JSON = "Home/home_map";
    private const string HOME_MAP_JSON_ASSETFILE = "home_map";
    private const string HOME_MAP_JSON_ASSET = "Text/HomeJson.dat";
    private const int DefaultMapId = 1;
    private const float ShadowSpan = 320;

    /// <summary>What the five views look at, on the floor.</summary>
    private static readonly Vector3[] TargetPlaces =
        [new(1, 5.2f, -8), new(0, 3, -20), new(14, 8, 20), new(0, 3.5f, -12), new(-2, 3, -12)];

    private readonly Node _mapRoot = new("MapRoot");

    public HomeDiorama() : base("3DObjects")
    {
        Add(_mapRoot);
        _HomeFloorRoot = Add(new Node("HomeFloorRoot"));
        Trains = new(_HomeFloorRoot);
        _lookAtObject = [.. TargetPlaces.Select(place => _HomeFloorRoot.Add(new Node("LookAt") { Position = place }))];
        _3DCamera = Add(new Node("3DCamera")).Attach(new Camera
        {
            Background = Lighting.Day.Haze.WithAlpha(1),
            Lighting = Lighting.Day with { ShadowSpan = ShadowSpan },
        });
    }

    public Node _HomeFloorRoot { get; }
    public HomeTrains Trains { get; }
    public IReadOnlyList<Node> _lookAtObject { get; }
    public Camera _3DCamera { get; }

    /// <summary>The home map, which builds itself on its own and may still be doing so when the home screen shows.</summary>
    public MapManager? _mapManager { get; private set; }

    /// <summary>Starts the map's build and ends when the trains stand: the loading screen does not wait for the map.</summary>
    public Steps OnResourceSetup()
    {
        yield return Packages.Load(AssetUseType.Home, HOME_MAP_JSON_ASSET);
        var text = Packages.Take<string>(HOME_MAP_JSON_ASSET, HOME_MAP_JSON_ASSETFILE)
            ?? ResourceManager.LoadAsset<string>(HOME_MAP_JSON);
        var layout = text is null ? new() : Json.Read<HomeMapLayout>(text);

        _mapManager = _mapRoot.Attach(new MapManager());
        _mapManager.SetLoadMapLayout(layout.map_id == 0 ? DefaultMapId : layout.map_id, layout.layout_info);
        _HomeFloorRoot.Position = layout.home_pos;
        yield return Wait.For(Trains.Create3DObject());
    }
}
