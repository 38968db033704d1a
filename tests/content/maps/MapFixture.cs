/*
 * Puts a built map on the host as a scene: the map's own model first, then a model for each layout
 * row that no piece stands in for. The public steps all pass through the private Show, which
 * places a model and adds its meshes to Painted, so that list grows with each map shown.
 */
using Marbello.Content.Maps;
using Marbello.Content.Rails;
using Marbello.Engine;
using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;
using Xunit;

namespace Marbello.Content.Tests;

/// <summary>A host with a camera, in which a built map can be set up with its track.</summary>
public abstract class MapFixture : HostFixture
{
    protected static readonly (Vector3 Eye, Vector3 Target)[] HomeCameras =
    [
        (new(-18, 8, -41), new(1, 5.2f, -8)), (new(0, 3.5f, -42), new(0, 3, -20)), (new(-66, 36, -72), new(14, 8, 20)),
        (new(-12, 1.6f, -36), new(0, 3.5f, -12)), (new(11, 4.5f, -39), new(-2, 3, -12)),
    ];

    protected MapFixture() => Camera = Show(new Node()).Attach(new Camera());

    /// <summary>
    /// Static, because xUnit reads theory data without an instance of the class.
    /// </summary>
    public static TheoryData<string> MapFiles => [.. MapReader.Files(BuiltContent.Open().Files)];

    protected BuiltMaps Maps { get; } = new();

    protected Camera Camera { get; }

    /// <summary>Every mesh that is shown, with the package and the name of its atlas.</summary>
    protected List<(MeshRenderer Renderer, AssetPackage Package, string Atlas)> Painted { get; } = [];

    protected MapPlan Show(string file)
    {
        var map = MapReader.Read(Maps.Content.Files, file);
        var package = Maps.MapPackage(map.Id);
        Show(package.Load<Model>($"map_{map.Id:00}")!.Create(), package, new(0, Gauge.Ground, 0), 0);
        var standIns = map.Pieces.Select(piece => piece.StandIn?.LayoutId).ToList();
        // X and rotation are negated as in BuiltMaps.Lines, so models and lines share one frame.
        foreach (var row in MapRows.Layout(map).Where(row => !standIns.Contains(row.layout_id)))
            Show(Maps.Model(row.object_id), Maps.ObjectPackage(row.object_id), new(-row.x, 0, row.z), -row.rotation);
        return map;
    }

    private void Show(Node model, AssetPackage package, Vector3 at, float yaw)
    {
        // The outer node carries place and turn, which leaves the transform of the model's own
        // root as it was built.
        Show(new Node { Position = at, Rotation = Turn.By(0, yaw, 0) }).Add(model);
        // A shown mesh without a texture fails here, as its atlas name is read at once.
        Painted.AddRange(model.GetAll<MeshRenderer>().Select(renderer => (renderer, package, renderer.Material.Texture!.Name)));
    }
}
