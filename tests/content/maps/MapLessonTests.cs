/*
 * Plays through, on the built layouts of maps 1 and 2, the steps that the fixed lessons take, so
 * that a changed map cannot leave a lesson stuck. Track is treated as lines of points: Ends gives
 * the points where pieces may join, and two ends nearer than JoinRange count as joined. Lay puts
 * pieces down as a player's taps would, and IsBarred asks the no-build sheet whether a spot is
 * closed. Layout ids, piece ids and coordinates are written out here, so they must change together
 * with the maps.
 */
using Marbello.Content.Maps;
using Marbello.Content.Rails;
using Marbello.Engine;
using Marbello.Engine.Rendering;
using Marbello.Protocol;
using Xunit;

namespace Marbello.Content.Tests;

/// <summary>What the game's fixed lessons need of the first maps, checked on the built files.</summary>
public sealed class MapLessonTests
{
    private const float JoinRange = 0.44f;

    private readonly BuiltMaps _maps = new();

    [Fact]
    public void The_rail_lesson_closes_every_gap_of_the_first_map_on_ground_that_may_be_built_on()
    {
        // Rows with a release are left out, so the track is judged as it stands before any station
        // opens.
        var layout = _maps.Layout(1).Where(row => row is { type: 2, release_id: 0 }).ToList();
        // RemoveAll also does work here: it takes the three pieces out of the list, and its count
        // proves that they were there to take.
        Assert.Equal(3, layout.RemoveAll(row => row is { layout_id: 104 or 107 or 108, object_id: 293001 }));

        List<Vector3[]> laid =
        [
            .. Lay(layout.Single(row => row.layout_id == 102), (210002, false), (220001, true), (210003, false), (210001, false),
                (210001, false)),
            .. Lay(layout.Single(row => row.layout_id == 103), (210002, false), (220001, true), (210003, false), (220002, false),
                (220002, false)),
        ];

        List<Vector3[][]> pieces = [.. layout.Select(_maps.Lines), .. laid.Select(line => new[] { line })];
        // An end is open when no other piece has an end near it. Pieces are arrays and so compare
        // by reference, which keeps a piece from matching itself while two of the same shape stay
        // distinct.
        var open = pieces.SelectMany(piece => Ends(piece).Where(end =>
            !pieces.Any(other => other != piece && Ends(other).Any(near => Vector3.Distance(near, end) < JoinRange))));
        Assert.True(Assert.Single(open).X > 500, "Only the works at the way to the next map may end open.");

        var sheet = _maps.NoBuildSheet(1);
        Assert.DoesNotContain(laid.SelectMany(line => line), point => IsBarred(sheet, point.OnPlan, reach: 4));
    }

    [Fact]
    public void The_first_run_goes_over_a_kilometre_either_way_and_meets_no_branch_to_choose_at()
    {
        var layout = _maps.Layout(1).Where(row => row is { type: 2, release_id: 0 }).ToList();
        var rails = _maps.Content.Rows<MasterObjectRailData>().ToDictionary(row => row.Value.rail_id, row => row.Value);
        var start = _maps.Lines(layout[0])[0];
        // Walks from each end of the first row's piece to the next named station. Single stops the
        // walk at a gap as well as where two pieces meet the same end. The starting piece adds no
        // metres, while the station reached does.
        foreach (var exit in new[] { start[0], start[^1] })
        {
            var (piece, end, metres) = (layout[0], exit, 0);
            do
            {
                piece = layout.Single(next =>
                    next != piece && Ends(_maps.Lines(next)).Any(near => Vector3.Distance(near, end) < JoinRange));
                var line = _maps.Lines(piece)[0];
                bool fromStart = Vector3.Distance(line[0], end) < JoinRange;
                // A branch offers a choice only to a train that enters at its first point. Coming
                // in by another end, the walk leaves through that first point.
                Assert.False(fromStart && rails[piece.object_id].category == (int)RailCategory.Branch);
                (end, metres) = (fromStart ? line[^1] : line[0], metres + rails[piece.object_id].rail_length);
            }
            while (piece.station_name == "");
            // The test sits behind a do loop, so the name of the piece the walk starts from cannot
            // end it at once.
            Assert.InRange(metres, 1300, 2500);
        }
    }

    /// <summary>
    /// With a reach of 20 the corners of a 40 m square and its middle are probed. Free ground needs
    /// all five clear, while one barred probe is enough for the others.
    /// </summary>
    [Theory]
    [InlineData(-450, 25, false)]
    [InlineData(-490, 25, false)]
    [InlineData(-187, -270, true)]
    [InlineData(110, 270, true)]
    [InlineData(800, 0, true)]
    public void The_structure_lesson_has_free_ground_while_water_hills_and_the_outside_are_barred(
        float x, float z, bool barred) =>
        Assert.Equal(barred, IsBarred(_maps.NoBuildSheet(1), new(x, z), reach: 20));

    [Fact]
    public void The_second_map_has_a_siding_where_its_lesson_looks()
    {
        var layout = _maps.Layout(2);
        Assert.Contains(layout, row => row.object_id == 293001 && Math.Abs(row.x - layout[0].x) < 50 && row.z == -790);
    }

    private static IEnumerable<Vector3> Ends(Vector3[][] lines) => lines.SelectMany(line => new[] { line[0], line[^1] });

    private static bool IsBarred(Mesh sheet, Vector2 centre, float reach)
    {
        Vector2[] probes = [Vector2.One, -Vector2.One, new(1, -1), new(-1, 1), Vector2.Zero];
        return probes.Any(probe => sheet.Indices.Chunk(3).Any(triangle => Holds(triangle, centre + probe * reach)));

        bool Holds(int[] triangle, Vector2 point) => Enumerable.Range(0, 3).All(i =>
        {
            // A point is inside when it lies to the right of, or on, all three edges, so the
            // sheet's triangles must run clockwise as seen on the plan.
            var (from, to) = (sheet.Positions[triangle[i]].OnPlan, sheet.Positions[triangle[(i + 1) % 3]].OnPlan);
            return Vector2.Dot(point - from, (to - from).ToTheRight) >= 0;
        });
    }

    /// <summary>As the editor does: a curve to the left joins with its last point.</summary>
    private IEnumerable<Vector3[]> Lay(LayoutRow from, params (int RailId, bool Left)[] taps)
    {
        var line = _maps.Lines(from)[0];
        foreach (var (railId, left) in taps)
        {
            Vector3[] piece = left ? [.. Enumerable.Reverse(_maps.Lines(railId)[0])] : _maps.Lines(railId)[0];
            // The bearings come from short pieces of sampled curves and are slightly off, so the
            // turn is rounded to a quarter: 88 degrees becomes 90.
            var (end, yaw) = (line[^1], (line[^1] - line[^2]).OnPlan.Bearing - (piece[1] - piece[0]).OnPlan.Bearing);
            // The new piece becomes the line that the next tap continues from. The line of the
            // starting row is not returned, as the layout already holds it.
            yield return line = Array.ConvertAll(piece, point =>
                end + Vector3.Transform(point - piece[0], Turn.By(0, MathF.Round(yaw / 90) * 90, 0)));
        }
    }
}
