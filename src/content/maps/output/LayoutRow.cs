namespace Marbello.Content.Maps;

/// <summary>One entry of a map's starting layout, as the server's table holds it.</summary>
public sealed record LayoutRow(int map_id, int layout_id, int object_id, int type, float x, float y, float z, float rotation)
{
    public const string Table = "map_layout";

    /// <summary>The entry stays hidden until this release; 0 for one that is always there.</summary>
    public int release_id { get; init; }

    public string station_name { get; init; } = "";
}
