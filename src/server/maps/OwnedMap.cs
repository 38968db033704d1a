namespace Marbello.Server;

/// <summary>What a player has made of one map. The layout itself is in the <see cref="LayoutStore"/>.</summary>
public sealed class OwnedMap
{
    public int MapId { get; init; }

    [JsonInclude]
    public MapPoints Points { get; private set; }

    /// <summary>How many of each rail and structure the layout holds.</summary>
    [JsonInclude]
    public IReadOnlyDictionary<int, int> Laid { get; private set; } = new Dictionary<int, int>();

    /// <summary>By layout id, so that a station that opens later shifts no name.</summary>
    [JsonInclude]
    private Dictionary<int, string> StationNames { get; init; } = [];

    public string NameOf(LayoutRow station) => StationNames.GetValueOrDefault(station.LayoutId, station.StationName);

    internal void Rename(LayoutRow station, string name) => StationNames[station.LayoutId] = name;

    internal void Summarise(Masters masters, IReadOnlyList<LayoutInfoData> layout)
    {
        Laid = layout.CountBy(entry => entry.object_id).ToDictionary();
        Points = MapPoints.Of(masters, layout);
    }
}
