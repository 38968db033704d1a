/*
 * Finds the heaviest view of each kind on every map and holds it to a triangle budget. Views lists
 * cab, orbit, editor and whole-map views, while the home map uses the fixture's own cameras. Count
 * points the shared camera, draws offscreen and reads the renderer's own count.
 */
using Marbello.Content.Maps;
using Marbello.Content.Rails;
using Marbello.Engine;
using Marbello.Engine.Rendering;
using Xunit;
using Xunit.Abstractions;

namespace Marbello.Content.Tests;

/// <summary>Counts what the renderer draws of each map, with every release open, on a machine without a graphics card.</summary>
public sealed class MapViewTests(ITestOutputHelper output) : MapFixture
{
    private const int Budget = 60_000;
    /// <summary>
    /// Held back from views with the eye below 100 m, which leaves them 52,000 triangles for the
    /// map itself.
    /// </summary>
    private const int Train = 8_000;

    [Theory]
    [MemberData(nameof(MapFiles))]
    public void No_view_of_a_map_is_over_the_triangle_budget(string file)
    {
        var map = Show(file);
        using var window = new OffscreenGraphics(Quality.Fast);

        var heaviest = (map.IsHome ? HomeCameras.Select(view => new View("home", view.Eye, view.Target)) : Views(map))
            .GroupBy(view => view.Kind)
            .Select(views => views.Select(view => (Count: Count(window, view), View: view)).MaxBy(seen => seen.Count)).ToList();

        // Written before the assertion, so that the counts can be read whether or not it passes.
        heaviest.ForEach(seen => output.WriteLine($"{file}: {seen.Count} in {seen.View}"));
        Assert.DoesNotContain(heaviest, seen => seen.Count > Budget - (seen.View.Eye.Y < 100 ? Train : 0));
    }

    private static IEnumerable<View> Views(MapPlan map)
    {
        // An odd stride, so that both ways are looked along.
        foreach (var cab in map.Pieces.SelectMany(piece => piece.Ends).Where((_, index) => index % 3 == 0))
        {
            var eye = cab.Point + Vector3.UnitY * 2;
            yield return new("cab", eye, eye + cab.Forward);
            yield return new("orbit", cab.Point + new Vector3(39, 10, 39).Quartered((int)cab.Heading), cab.Point);
        }

        var board = map.Board;
        foreach (var centre in board.Grown(-190).Cells(board.Size / 4).Select(cell => cell.Centre))
        {
            foreach (float height in (float[])[350, 500, 1000])
                yield return new("editor", centre.AtHeight(height), centre.AtHeight(0) + Vector3.UnitZ);
        }
        yield return new("whole map", board.Centre.AtHeight(1000), board.Centre.AtHeight(0) + Vector3.UnitZ, board.Size.X / 2);
    }

    /// <summary>The second frame, as the first also draws the shadows, which are then kept.</summary>
    private int Count(OffscreenGraphics window, View view)
    {
        (Camera.Orthographic, Camera.OrthographicSize, Camera.Node.Position) = (view.FlatSize > 0, view.FlatSize, view.Eye);
        Camera.Node.Face(view.Target);
        Host.Tick();
        return window.Use(graphics =>
        {
            using var target = new RenderTarget(graphics.Gl, Screen.Width, Screen.Height);
            graphics.DrawFrame(Host, target.Viewport);
            graphics.DrawFrame(Host, target.Viewport);
            return graphics.World.Counts.Triangles;
        });
    }

    private sealed record View(string Kind, Vector3 Eye, Vector3 Target, float FlatSize = 0);
}
