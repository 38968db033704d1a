/*
 * Photographs maps from a set of views and renders rail pieces one by one, saving both as contact
 * sheets, with a few checks that need no eye. For a map, Show puts it into the fixture's scene,
 * Views or HomeViews lists where to look from, and Take sets textures, light and camera before
 * each picture. The scene is shared by all pictures of a test, so Take sets each of these every
 * time. The map test picks views by position, which ties it to the order in which they are
 * yielded.
 */
using Marbello.Content.Maps;
using Marbello.Content.Modelling;
using Marbello.Content.Rails;
using Marbello.Engine.Assets;
using Marbello.Engine.Rendering;
using Xunit;

namespace Marbello.Content.Tests;

/// <summary>
/// Draws the built maps and rail pieces with the game's renderer, into artifacts/content, for a person to look over.
/// </summary>
public sealed class MapSheetTests : MapFixture
{
    private const int Width = 568;
    private const int Height = 320;

    /// <summary>How far down the rail sheet looks. A curve seen low lies flat on the picture and hides its bend.</summary>
    private const float PiecePitch = 20;
    private const float CurvePitch = 50;

    [Theory]
    [MemberData(nameof(MapFiles))]
    public void A_map_is_darker_by_night_and_has_every_look_of_every_atlas(string file)
    {
        var map = Show(file);
        // Positions matter below: 0 is from above, 1 the view that day and night are compared in,
        // and for an ordinary map 2 is the station and 3 and 4 are cabs.
        var (sheet, views) = (new ContactSheet(3), (map.IsHome ? HomeViews() : Views(map)).ToList());
        foreach (var (caption, eye, target) in views)
            sheet.Add(caption, Take(eye, target, ""));
        var (_, from, to) = views[1];
        // The same view is taken twice, so that the light and the textures alone make the
        // difference measured at the end.
        Picture day = Take(from, to, ""), night = Take(from, to, "_night");
        sheet.Add("night", night).Add("cloud", Take(from, to, "_cloud"))
            .Add("cloud, night", Take(views[2].Eye, views[2].Target, "_cloud_night"));
        foreach (var (caption, eye, target) in views.Where((_, index) => index is 0 or 3 or 4))
            sheet.Add(caption + ", night", Take(eye, target, "_night"));
        // Saved before the comparison, so that the pictures are there to look at when it fails.
        sheet.Save(SheetPath(Path.GetFileNameWithoutExtension(file)));

        Assert.True(night.Pixels.Sum(value => value) < 0.75 * day.Pixels.Sum(value => value));
    }

    [Theory]
    [InlineData(Look.Day)]
    [InlineData(Look.Night)]
    public void Every_rail_piece_carries_its_lines_on_rails(Look look)
    {
        var sheet = new ContactSheet(5);
        foreach (var piece in RailPiece.ReadAll(Maps.Content.Files))
        {
            var shape = RailModels.Whole(piece);
            var pitch = piece.IsCurve ? CurvePitch : PiecePitch;
            var shot = Shot.Framing(shape, 360, 220, -150, pitch, 0.04f) with { Samples = 2, Look = look, Sky = true };
            sheet.Add($"{piece.Name} ({shape.Count})", Studio.Render(shape, shot));

            var corners = Maps.Model(piece.RailId).GetAll<MeshRenderer>()
                .SelectMany(part => part.Mesh.Positions.Select(point => Vector3.Transform(point, part.Node.WorldMatrix)))
                    .ToList();
            // Each line must end at a corner of the model: at most 5 cm off in height and less
            // than 1 m away. The line's height alone would not show that the model reaches that
            // far.
            foreach (var end in Maps.Lines(piece.RailId).Select(line => line[^1]))
                Assert.Contains(corners, corner => Math.Abs(corner.Y - end.Y) < 0.05f && Vector3.Distance(corner, end) < 1);
        }
        sheet.Save(SheetPath($"rails_{look}".ToLowerInvariant()));
    }

    private static IEnumerable<(string Caption, Vector3 Eye, Vector3 Target)> HomeViews() =>
        HomeCameras.Select(view => ($"from {view.Eye}", view.Eye, view.Target))
            .Prepend(("from above", new(-150, 150, -220), new(0, 2, 60)));

    private static IEnumerable<(string Caption, Vector3 Eye, Vector3 Target)> Views(MapPlan map)
    {
        var (centre, size) = (map.Board.Centre.AtHeight(0), map.Board.Size);
        // For a board 800 m deep the eye is 800 m up and 760 m back from the centre, looking at a
        // point 80 m short of it.
        yield return ("from above", centre + new Vector3(0, size.Y, -size.Y * 0.95f), centre - Vector3.UnitZ * size.Y * 0.1f);
        yield return ("postcard", map.Postcard.Eye, map.Postcard.Target.AtHeight(0));

        var station = map.Stations.First();
        yield return ("station", station.ToWorld(new(-55, 40, 30)), station.ToWorld(new(0, 0, 30)));

        const int stops = 6;
        for (int stop = 0; stop < stops; stop++)
        {
            // Takes pieces at 1/15, 3/15 and so on up to 11/15 of the list. With 30 pieces these
            // are 2, 6, 10, 14, 18 and 22; the division rounds down and stays inside the list.
            var piece = map.Pieces[(2 * stop + 1) * map.Pieces.Count / (2 * stops + 3)];
            var cab = piece.Ends.ElementAt(piece.Backward ? ^1 : 0).Reversed;
            var eye = cab.Point + Vector3.UnitY * 2;
            // Every third stop looks from the side. The offset is turned with the heading, so the
            // camera keeps the same place relative to the track whichever way it runs.
            yield return stop % 3 == 2
                ? ($"beside {cab}", cab.Point + new Vector3(55, 40, 0).Quartered((int)cab.Heading), cab.Point)
                : ($"cab at {cab}", eye, eye + cab.Forward);
        }
    }

    private Picture Take(Vector3 eye, Vector3 target, string look)
    {
        // The look is a suffix to the atlas name, and a missing sprite fails here. This is how the
        // map test covers every look, as it asks for the plain, night, cloud and cloudy night
        // ones.
        foreach (var (renderer, package, atlas) in Painted)
            renderer.Material =
                renderer.Material with { Texture = Assert.IsType<Sprite>(package.Load<Sprite>(atlas + look)).Texture };

        Camera.Lighting = Lighting.For(look.Contains("night"), look.Contains("cloud"));
        Camera.Node.Position = eye;
        Camera.Node.Face(target);
        // The tick follows the new textures, light and camera position, so the photograph is taken
        // of a scene that has been updated with them.
        Host.Tick();

        var picture = new Picture(Width, Height);
        Camera.Photograph(Width, Height).Pixels.CopyTo(picture.Pixels, 0);
        return picture;
    }

    private string SheetPath(string name) => Path.Combine(Maps.Content.Paths.Root, "artifacts", "content", $"map_{name}.png");
}
