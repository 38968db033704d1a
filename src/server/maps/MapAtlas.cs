namespace Marbello.Server;

/// <summary>The maps that a player has opened, and the releases that opened them and their stations.</summary>
public sealed class MapAtlas
{
    public const int FirstMapId = 1;

    /// <summary>By rising map id.</summary>
    public IEnumerable<OwnedMap> Owned => ById.Values;

    /// <summary>The map that the player last drove on.</summary>
    public int LastMapId { get; set; } = FirstMapId;

    public bool EditorOpen { get; set; }

    [JsonInclude]
    private SortedDictionary<int, OwnedMap> ById { get; init; } = [];

    [JsonInclude]
    private SortedSet<int> Releases { get; init; } = [];

    /// <summary>Refuses a map that the player has not opened.</summary>
    public OwnedMap this[int mapId] => Find(mapId) ?? throw Refusal.NotFound($"map {mapId}");

    public OwnedMap? Find(int mapId) => ById.GetValueOrDefault(mapId);

    public bool Shows(LayoutRow piece) => piece.ReleaseId == 0 || Releases.Contains(piece.ReleaseId);

    internal OwnedMap Add(int mapId) => ById[mapId] = new() { MapId = mapId };

    internal void AddRelease(int releaseId) => Releases.Add(releaseId);
}
