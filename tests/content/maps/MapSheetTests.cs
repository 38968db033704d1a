using Marbello.Content.Maps;
using Marbello.Content.Modelling;
using Marbello.Content.Rails;
using Marbello.Engine;
using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;
using Xunit;

namespace Marbello.Content.Tests;

/// <summary>
/// Draws the built maps and rail pieces with the game's renderer, into artifacts/content, for a person to look over.
/// </summary>
public sealed class MapSheetTests : IDisposable
{
    private const int Width = 568;
    private const int Height = 320;

    private readonly BuiltMaps _maps = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("marbello-").FullName;
    private readonly List<(MeshRenderer Renderer, AssetPackage Package, string Atlas)> _painted = [];
    private readonly Host _host;
    private readonly Camera _camera;

    public MapSheetTests()
    {
        _host = new(new(_folder));
        _camera = _host.Enter().Scenes.Kept.Add(new Node()).Attach(new Camera());
    }

    public static TheoryData<string> MapFiles => [.. MapReader.Files(BuiltContent.Open().Files)];

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [MemberData(nameof(MapFiles))]
    public void A_map_is_darker_by_night_and_has_every_look_of_every_atlas(string file)
    {
        var map = MapReader.Read(_maps.Content.Files, file);
        var package = _maps.MapPackage(map.Id);
        Show(package.Load<Model>($"map_{map.Id:00}")!.Create(), package, new(0, Gauge.Ground, 0), 0);
        foreach (var row in MapRows.Layout(map).Where(row => row.release_id == 0))
            Show(_maps.Model(row.object_id), _maps.ObjectPackage(row.object_id), new(-row.x, 0, row.z), -row.rotation);

        var (sheet, views) = (new ContactSheet(3), (map.IsHome ? HomeViews() : Views(map)).ToList());
        foreach (var (caption, eye, target) in views)
            sheet.Add(caption, Take(eye, target, ""));
        var (_, from, to) = views[1];
        Picture day = Take(from, to, ""), night = Take(from, to, "_night");
        sheet.Add("night", night).Add("cloud", Take(from, to, "_cloud"))
            .Add("cloud, night", Take(views[2].Eye, views[2].Target, "_cloud_night"));
        sheet.Save(SheetPath(Path.GetFileNameWithoutExtension(file)));

        Assert.True(night.Pixels.Sum(value => value) < 0.75 * day.Pixels.Sum(value => value));
    }

    [Fact]
    public void Every_rail_piece_carries_its_lines_on_rails()
    {
        var sheet = new ContactSheet(5);
        foreach (var piece in RailPiece.ReadAll(_maps.Content.Files))
        {
            var shape = RailModels.Whole(piece);
            sheet.Add($"{piece.Name} ({shape.Count})",
                Studio.Render(shape, Shot.Framing(shape, 360, 220, -150, 20, 0.04f) with { Samples = 2 }));

            var corners = _maps.Model(piece.RailId).GetAll<MeshRenderer>()
                .SelectMany(part => part.Mesh.Positions.Select(point => Vector3.Transform(point, part.Node.WorldMatrix)))
                    .ToList();
            foreach (var end in _maps.Lines(piece.RailId).Select(line => line[^1]))
                Assert.Contains(corners, corner => Math.Abs(corner.Y - end.Y) < 0.05f && Vector3.Distance(corner, end) < 1);
        }
        sheet.Save(SheetPath("rails"));
    }

    private static IEnumerable<(string Caption, Vector3 Eye, Vector3 Target)> HomeViews() =>
        new Vector3[] { new(-150, 150, -220), new(-20.8f, 5.54f, -52.3f), new(0, 3.5f, -50.5f), new(0, 24, 60),
            new(-15, 0.1f, -50), new(14, 5, -50) }
            .Select(eye => ($"from {eye}", eye, new Vector3(0, 2, eye.Y > 100 ? 60 : -20)));

    private static IEnumerable<(string Caption, Vector3 Eye, Vector3 Target)> Views(MapPlan map)
    {
        var (centre, size) = (map.Board.Centre.AtHeight(0), map.Board.Size);
        yield return ("from above", centre + new Vector3(0, size.Y, -size.Y * 0.95f), centre - Vector3.UnitZ * size.Y * 0.1f);
        yield return ("postcard", map.Postcard.Eye, map.Postcard.Target.AtHeight(0));

        var station = map.Stations.First();
        yield return ("station", station.ToWorld(new(-55, 40, 30)), station.ToWorld(new(0, 0, 30)));

        const int stops = 6;
        for (int stop = 0; stop < stops; stop++)
        {
            var piece = map.Pieces[(2 * stop + 1) * map.Pieces.Count / (2 * stops + 3)];
            var cab = piece.Ends.ElementAt(piece.Backward ? ^1 : 0).Reversed;
            var eye = cab.Point + Vector3.UnitY * 2;
            yield return stop % 3 == 2
                ? ($"beside {cab}", cab.Point + new Vector3(55, 40, 0).Quartered((int)cab.Heading), cab.Point)
                : ($"cab at {cab}", eye, eye + cab.Forward);
        }
    }

    private void Show(Node model, AssetPackage package, Vector3 at, float yaw)
    {
        _host.Scenes.Kept.Add(new Node { Position = at, Rotation = Turn.By(0, yaw, 0) }).Add(model);
        _painted.AddRange(model.GetAll<MeshRenderer>().Select(renderer => (renderer, package, renderer.Material.Texture!.Name)));
    }

    private Picture Take(Vector3 eye, Vector3 target, string look)
    {
        foreach (var (renderer, package, atlas) in _painted)
            renderer.Material =
                renderer.Material with { Texture = Assert.IsType<Sprite>(package.Load<Sprite>(atlas + look)).Texture };

        _camera.Lighting = Lighting.For(look.Contains("night"), look.Contains("cloud"));
        _camera.Node.Position = eye;
        _camera.Node.Face(target);
        _host.Tick();

        var picture = new Picture(Width, Height);
        _camera.Photograph(Width, Height).Pixels.CopyTo(picture.Pixels, 0);
        return picture;
    }

    private string SheetPath(string name) => Path.Combine(_maps.Content.Paths.Root, "artifacts", "content", $"map_{name}.png");
}
