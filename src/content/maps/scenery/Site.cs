namespace Marbello.Content.Maps;

/// <summary>A map while its regions dress it: the land, the ground that is still free, and the scenery so far.</summary>
public sealed class Site
{
    /// <summary>Cameras come no nearer to what stands further than this from the track, so it may be coarse.</summary>
    public const float DetailRange = 110;

    /// <summary>What stays under this slope from the track does not hide the train from the camera that circles it.</summary>
    private const float SightLineSlope = 0.33f;

    /// <summary>The camera that leads the train flies 15 m up and 21 m aside, and looks over trees of this height.</summary>
    private const float LinesideTree = 5.5f;

    private const float TrackClearance = 12;
    private const float CameraClearance = 16;
    private const float StructureClearance = 30;

    private readonly Occupancy _ground;
    private readonly SortedDictionary<int, Shape> _scenery = new() { [0] = new() };
    private readonly List<Area> _built = [];
    private int _releaseId;

    public Site(MapPlan map)
    {
        (Map, Land, _ground, Dice) = (map, new(map), new(map.Board), new(map.Id));
        Streets = new(this);
        map.Pieces.ForEach(TakeGroundOf);
        foreach (var structure in map.Structures)
            Take(Area.Around(structure.Position, new(StructureClearance)));

        foreach (var region in map.Regions)
        {
            // Seeded by its place among its own kind, a region keeps its dice when other kinds are added.
            int ordinal = map.Regions.TakeWhile(earlier => earlier != region)
                .Count(earlier => earlier.GetType() == region.GetType());
            (Dice, _releaseId) = (new(map.Id * 1000 + ordinal), region.ReleaseId);
            _scenery.TryAdd(_releaseId, new());
            region.Dress(this);
        }

        (Dice, _releaseId) = (new(map.Id), 0);
        StreetLife.AddTo(this);
    }

    public MapPlan Map { get; }

    public Land Land { get; }

    public StreetNetwork Streets { get; }

    public Theme Theme => Map.Theme;

    public Dice Dice { get; private set; }

    /// <summary>Where the region whose turn it is draws, in world coordinates.</summary>
    public Shape Scenery => _scenery[_releaseId];

    /// <summary>All scenery by the release that shows it; 0 for what is always there.</summary>
    public IReadOnlyDictionary<int, Shape> SceneryByRelease => _scenery;

    /// <summary>The point of the ground or the water.</summary>
    public Vector3 Surface(Vector2 point) => Land.Surface(Land.At(point));

    /// <summary>To the nearest place that is looked at closely: the track, or on the home map the yard at the origin.</summary>
    public float ViewerDistance(Vector2 point) =>
        Map.IsHome ? Math.Min(point.Length(), Land.TrackDistance(point)) : Land.TrackDistance(point);

    /// <summary>
    /// How high a building may be, so that it neither hides the train from the side views nor swallows their camera.
    /// </summary>
    public float Headroom(Vector2 point)
    {
        const float house = 12, underCamera = 37, cameraReach = 180, open = 200;
        float distance = Land.TrackDistance(point);
        return Map.IsHome || distance > cameraReach ? open : Math.Clamp(distance * SightLineSlope, house, underCamera);
    }

    /// <summary>To the nearest lot that is built on; negative inside.</summary>
    public float BuiltDistance(Vector2 point) => _built.Select(lot => lot.Distance(point)).Append(float.MaxValue).Min();

    /// <summary>Stands a building on a lot, which the player can then not build on.</summary>
    public void Build(Shape building, Vector3 at, float yaw, Area lot)
    {
        Scenery.Add(Theme.IsSnowy ? building.UnderSnow() : building, at, yaw);
        Take(lot);
        _built.Add(lot);
    }

    public bool IsDry(Vector2 point) => Land.At(point).W > Land.BankWidth + 2;

    /// <summary>Dry and level all over, as fields, roads and buildings need.</summary>
    public bool IsLevel(Area area) =>
        area.Cells(new(8))
            .SelectMany(cell => new[] { cell.Min, cell.Max, new(cell.Min.X, cell.Max.Y), new(cell.Max.X, cell.Min.Y) })
            .All(point => IsDry(point) && Land.At(point).Y < 0.05f);

    public bool IsFree(Area area) => _ground.IsFree(area);

    public void Take(Area area) => _ground.Take(area);

    /// <summary>Takes the ground if it is free and level.</summary>
    public bool TryTake(Area area)
    {
        bool fits = IsFree(area) && IsLevel(area);
        if (fits)
            Take(area);
        return fits;
    }

    /// <summary>Plants one of the kinds if the spot is dry and free, finely near the track and coarsely far from it.</summary>
    public void Plant(IReadOnlyList<TreeKind> kinds, Vector2 point, bool coarse = false)
    {
        var kind = Dice.Pick(kinds);
        var spot = Area.Around(point, new(2 * Trees.Radius(kind)));
        if (!IsFree(spot) || !IsDry(point))
            return;

        Take(spot);
        float distance = ViewerDistance(point);
        var tree = coarse || distance > DetailRange ? Trees.Far(kind, Dice) : Trees.Near(kind, Dice);
        float tallest = Math.Max(LinesideTree, distance * SightLineSlope * (Map.IsHome ? 2 : 1));
        float scale = Math.Min(Dice.Between(0.85f, 1.3f), tallest / tree.Max.Y);
        Scenery.Add(tree, Surface(point), Dice.Next(360), scale);
    }

    private void TakeGroundOf(PlacedPiece piece)
    {
        var track = piece.Lines.SelectMany(line => line).Select(point => Area.Around(point.OnPlan, new(TrackClearance)));
        var cameras = RailCameras.Of(piece.Kind).Select(point => Area.Around(piece.ToWorld(point).OnPlan, new(CameraClearance)));
        foreach (var area in track.Concat(cameras).Concat(piece.Grounds))
            Take(area);
    }
}
