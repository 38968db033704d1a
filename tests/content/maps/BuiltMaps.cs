/*
 * Opens the built content and finds a map's package, layout rows, rail lines and no-build mesh in
 * it. The names table leads from an object's id to its package and to the file inside. Opened
 * packages are kept, so repeated calls for one path share an instance.
 */
using Marbello.Content.Maps;
using Marbello.Engine;
using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;
using Marbello.Protocol;

namespace Marbello.Content.Tests;

/// <summary>Reads maps back from the built packages and tables by the rules that the game reads them by.</summary>
public sealed class BuiltMaps
{
    private readonly Dictionary<string, AssetPackage> _packages = [];
    private readonly Dictionary<int, MasterObjectNameData> _names;

    /// <summary>
    /// The initializer of Content runs before this body, so the content is already open. Two rows
    /// with the same base_id would make ToDictionary throw.
    /// </summary>
    public BuiltMaps() => _names = Content.Rows<MasterObjectNameData>().ToDictionary(row => row.Value.base_id, row => row.Value);

    public BuiltContent Content { get; } = BuiltContent.Open();

    public AssetPackage MapPackage(int mapId) => Package($"3D/map/map_{mapId:00}.dat");

    public AssetPackage ObjectPackage(int objectId) => Package(_names[objectId].asset_bundle_3d);

    public Node Model(int objectId) => ObjectPackage(objectId).Load<Model>(_names[objectId].obj_file_name)!.Create();

    public List<LayoutRow> Layout(int mapId) =>
        [.. Content.Rows<LayoutRow>(LayoutRow.Table).Select(row => row.Value).Where(row => row.map_id == mapId)];

    /// <summary>A rail's lines in its own frame.</summary>
    public Vector3[][] Lines(int railId) =>
    [
        .. Json.ReadRows<LineFile>(ObjectPackage(railId).Load<string>(_names[railId].obj_file_name)!)
            .Select(line => Array.ConvertAll(line._posList, point => point with { X = -point.X })),
    ];

    /// <summary>
    /// Turns the line about the rail's own origin first and moves it afterwards; the other way
    /// round, the turn would swing the offset too. X is negated as in the rail's own lines, so the
    /// origin of a rail at x 3 lands at -3.
    /// </summary>
    public Vector3[][] Lines(LayoutRow row) => Array.ConvertAll(Lines(row.object_id), line => Array.ConvertAll(line,
        point => Vector3.Transform(point, Turn.By(0, -row.rotation, 0)) + new Vector3(-row.x, row.y, row.z)));

    /// <summary>The triangles of the map's no-build sheet.</summary>
    public Mesh NoBuildSheet(int mapId) =>
        MapPackage(mapId)
            .Load<Model>($"map_{mapId:00}_camera_rect")!.Template.Find("obj_collision_rect_02")!.Get<MeshRenderer>()!.Mesh;

    private AssetPackage Package(string path) =>
        _packages.TryGetValue(path, out var open) ? open : _packages[path] = Content.OpenPackage(path);

    private sealed class LineFile
    {
        /// <summary>
        /// Still holds x as stored; Lines negates it on the way out.
        /// </summary>
        public Vector3[] _posList = [];
    }
}
