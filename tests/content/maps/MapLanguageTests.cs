/*
 * Checks what the map language refuses, and a few of its results, against one small loop of track
 * that is in order. A test spoils or extends that text and passes it to Read, which adds the file
 * name and the built rail pieces; the plan then goes on to a Site, a MapChain check, layout rows
 * or a view count. Expected line numbers count from the top of the changed text, so any line put
 * into the loop shifts them in several tests.
 */
using Marbello.Content.Maps;
using Marbello.Content.Rails;
using Xunit;

namespace Marbello.Content.Tests;

/// <summary>Map files that are wrong, and what the builder says about them.</summary>
public sealed class MapLanguageTests
{
    /// <summary>
    /// From (-130, -200) the 270 m station runs east to x = 140, curves of radius 120 and a 60 m
    /// straight lead up to z = 100 (-200 + 120 + 60 + 120), and the straight 270 returns to x =
    /// -130 before the last turn closes the loop.
    /// </summary>
    private const string Sound = """
        map 7 試験線
        board -500 -400 600 400
        start -130 -200 east
        station 一番 country right
        left 120
        straight 60
        left 120
        straight 270
        left 120
        straight 60
        left 120
        """;

    private readonly IReadOnlyList<RailPiece> _kinds = RailPiece.ReadAll(BuiltContent.Open().Files);

    [Theory]
    [InlineData("straight 270", "straight 260", 11,
        "does not close at (-120, -200) heading east; the nearest open end is (-130, -200)")]
    [InlineData("straight 270", "straight 275", 8, "no straights add up to 275 m")]
    [InlineData("straight 270", "straight 270 fast=1", 8, "no use for \"fast\"")]
    [InlineData("straight 270", "up\nbridge red", 9, "cannot be laid on the deck")]
    [InlineData("straight 270", "straight 180\nbranch left spur", 9, "does not close")]
    [InlineData("straight 270", "straight 270\nlake 0 100 50 50", 8, "needs a bridge")]
    [InlineData("straight 270", "straight 270\nswamp 0 0", 9, "\"swamp\" is no track move")]
    [InlineData("straight 270", "straight 270\nwoods 0 0 9 9 trees=oak", 9, "\"oak\" is none of round, fir")]
    [InlineData("start -130", "start 0 50 north\nstraight 90\nbuffer\nstart 0 50 south\nbuffer\nstart -130", 13,
        "runs into that of line 4")]
    [InlineData("start -130", "start 0 0 east\njoint grass 2\nstart 0 0 west\nbuffer\nstart -130", 4, "must end at the edge")]
    [InlineData("straight 270", "straight 270\nroad 0 0 50 50", 9, "runs along neither x nor z")]
    [InlineData("straight 270", "straight 270\nlandmark castle 0 100", 9, "the Castle needs")]
    [InlineData("straight 270", "straight 270\nboats yacht 0 0", 9, "is aground")]
    [InlineData("-500 -400", "-200 -400", 9, "leaves the board")]
    [InlineData("country right", "country right release=71", 0, "must be an open station")]
    [InlineData("一番", "とても長い駅名", 4, "at most 5 characters")]
    [InlineData("left 120", "left 100", 5, "no Curve piece \"100\"")]
    public void A_wrong_map_is_refused_with_its_line_and_the_reason(string right, string wrong, int line, string reason)
    {
        // Reading and building both run inside the delegate, so a refusal from either step counts.
        // Replace changes every match: "left 100" spoils four lines, and the first of them, 5,
        // must be the one named.
        var refusal = Assert.Throws<ContentException>(() => new Site(Read(Sound.Replace(right, wrong))));

        Assert.Contains(reason, refusal.Message);
        Assert.Equal(new("test.map", line), refusal.Error.Origin);
    }

    [Fact]
    public void A_town_across_the_line_crosses_it_on_the_level_keeps_it_clear_and_cannot_be_built_over()
    {
        var site = new Site(Read(Sound + "\ntown centre -30 -60 30 260"));

        // The town spans x = -30 to 30 and the far straight runs at z = 100, so the streets along
        // its two sides meet the track at these points.
        Assert.Equal([new(-30, 100), new(30, 100)], site.Streets.Crossings);
        Assert.DoesNotContain(site.Scenery.Triangles,
            face => face.Centre.Y > Gauge.RailTop && site.Land.TrackDistance(face.Centre.OnPlan) < Gauge.BedWidth / 2);
        var barred = EditLimits.NoBuildSheet(site).Triangles.Select(face => face.Centre.OnPlan).ToList();
        // (0, 200) lies inside the town. (150, 200) is 120 m beyond its edge, which shows that the
        // sheet does not simply bar everything.
        Assert.Contains(barred, point => Vector2.Distance(point, new(0, 200)) < 30);
        Assert.DoesNotContain(barred, point => Vector2.Distance(point, new(150, 200)) < 30);
    }

    [Fact]
    public void A_station_too_short_for_the_longest_train_is_refused()
    {
        // Stations and straights of 270 m shrink to 180 together, so the loop still closes and
        // length is the one thing left to refuse.
        RailPiece[] kinds = [.. _kinds.Select(kind =>
            new RailPiece(kind.RailId, kind.Category, kind.Size == 270 ? 180 : kind.Size, kind.Style, 0, "", ""))];

        var refusal = Assert.Throws<ContentException>(() => MapReader.Read(Sound.Replace("270", "180"), "test.map", kinds));

        Assert.Contains("the station is shorter", refusal.Message);
    }

    [Fact]
    public void A_joint_without_its_way_back_is_refused()
    {
        var joined = Read(Sound + "\nstart 330 300 east\njoint grass 8\nstart 330 300 west\nbuffer");

        var refusal = Assert.Throws<ContentException>(() => MapChain.Check([joined, Read(Sound.Replace("map 7", "map 8"))]));

        Assert.Contains("test.map(13): map 8 has 0 joints back", refusal.Message);
    }

    [Fact]
    public void A_locked_station_follows_its_stand_in_at_the_same_place()
    {
        var map = Read(Sound.Replace("straight 270", "station 二番 town left release=71"));

        // Skip passes over the first station. The far straight runs from x = 140 to -130, so its
        // middle is 5, stored with the sign turned as -5. Both rows share that place; only the
        // locked one carries the release and the name.
        Assert.Equal(
            [new(7, 2, 250001, 2, -5, 0, 100, 270),
             new(7, 3, 240002, 2, -5, 0, 100, 270) { release_id = 71, station_name = "二番駅" }],
            MapRows.Layout(map).Skip(1).Take(2));
    }

    [Fact]
    public void Scenery_that_no_view_could_bear_is_refused_at_the_track_that_sees_it()
    {
        // The lower limit proves that something was counted, as an empty view would also be within
        // the budget.
        Assert.InRange(ViewBudget.Heaviest(new(Read(Sound))).Triangles, 1000, ViewBudget.Triangles);
        var jungle = Read(Sound + "\nwoods 300 0 300 300 spacing=5 trees=palm");

        var refusal = Assert.Throws<ContentException>(() => ViewBudget.Check(new(jungle)));

        Assert.Contains("over the budget", refusal.Message);
        Assert.InRange(refusal.Error.Origin.Line, 4, 11);
    }

    private MapPlan Read(string text) => MapReader.Read(text, "test.map", _kinds);
}
