/*
 * Tests how a layout becomes a map: which rail ends join, what adding, deleting and exporting
 * pieces does to the list, and how stations, stop marks and map changes behave. Joins name other
 * rails by their index in the rail list, so a deletion has to renumber them, and several tests
 * check both sides of a join. Lines of a straight run from high z to low z when it is not turned.
 */
using Marbello.Engine.Rendering;
using Marbello.Game.Field;

namespace Marbello.Game.Tests;

public sealed class MapTests : FieldFixture
{
    [Theory]
    [InlineData(30.4f, 0, true)]
    [InlineData(30.5f, 0, false)]
    [InlineData(30, 1, false)]
    public void Ends_join_within_the_squared_tolerance_and_height_counts(float apart, float height, bool joined)
    {
        // Each straight reaches 15 from its centre, so 30.4 leaves a gap of 0.4, squared 0.16,
        // which joins, while 0.5, squared 0.25, does not. A height of 1 alone also keeps touching
        // ends apart.
        Load(Rail(Straight30, 10, 0), Rail(Straight30, 10, -apart, y: height));

        Assert.Equal(
            joined ? (1, 0) : (-1, -1), (Rails[0]._line[0].ConnectEndRailIndex, Rails[1]._line[0].ConnectStartRailIndex));
        Assert.Equal(joined, Map.ChackConnectContact(Rails[0]._railObj, Rails[1]));
        Assert.False(Map.ChackConnectContact(new Node(), Rails[1]));
    }

    [Fact]
    public void A_branch_joins_both_lines_and_deleting_a_piece_renumbers_every_join()
    {
        Load(Rail(BufferStop, 0, 82.5f), Rail(Straight30, 0, 60), Rail(LeftBranch, 0, 0));
        // Loading has joined the pieces already. A second full pass must not add the same joins
        // again, so the lists still hold one entry per branch line.
        Map.UpdateAllRailConnect();
        Assert.Equal([2, 2], Rails[1]._line[0]._connectEndRailIndex);
        Assert.Equal([0, 1], Rails[1]._line[0]._connectEndRailLineIndex);
        Assert.Equal([Rails[2]], Map.GetDisconnectedRail());

        // The branch moves from index 2 to 1 and the straight from 1 to 0. The joins that named
        // them follow, and the one to the deleted buffer stop becomes -1.
        Map.DeleteRail(0);
        Assert.Equal([1, 1], Rails[0]._line[0]._connectEndRailIndex);
        Assert.Equal((-1, 0), (Rails[0]._line[0].ConnectStartRailIndex, Rails[1]._line[1].ConnectStartRailIndex));

        Map.SetDisconnectedRail(Rails[1]);
        Assert.All(Rails.SelectMany(rail => rail.Ends), end => Assert.True(end.Joins.IsOpen));
        // Two ends of the straight and three of the branch, whose two lines share their start, so
        // that place counts once.
        Assert.Equal(5, OpenEnds.Of(Rails).Count());
    }

    [Fact]
    public void A_pass_for_one_piece_joins_it_both_ways_and_a_place_outside_the_rail_list_does_nothing()
    {
        Load(Rail(Straight30, 10, 0), Rail(Straight30, 10, -30));
        Map.SetAllDisconnectedRail();

        // The places just below and just above the list are tried while everything is open, so any
        // join made by mistake would show.
        Map.UpdateRailConnect(-1);
        Map.UpdateRailConnect(Rails.Count);
        Assert.All(Rails.SelectMany(rail => rail.Ends), end => Assert.True(end.Joins.IsOpen));

        Map.UpdateRailConnect(1);
        Assert.Equal((1, 0), (Rails[0]._line[0].ConnectEndRailIndex, Rails[1]._line[0].ConnectStartRailIndex));
    }

    [Theory]
    [InlineData(0, 2, 65, -110)]
    [InlineData(90, 1, 110, 65)]
    [InlineData(180, 0, -65, 110)]
    [InlineData(270, 3, -110, -65)]
    public void An_added_curve_is_turned_and_moved_on_to_the_open_end(float rotation, int outward, float farX, float farZ)
    {
        Load(Rail(Straight90, 0, 0, rotation));
        var target = Rails[0].Ends[1];
        Assert.Equal(outward, target.Direction);

        // The curve is attached by its last point, so its first point is the far one. Without
        // rotation the straight ends at z = -45, and the curve goes on 65 to the side and 65
        // further, to (65, -110).
        Finish(Map.AddRail(Rails[0], 0, target.PointIndex, Kind(Curve65), startPoint: false));

        Assert.Equal((1, 0), (target.Joins.FirstRail, Rails[1]._line[0].ConnectEndRailIndex));
        AssertAt(new(farX, 0.5f, farZ), Rails[1]._line[0].FirstPoint);
    }

    [Fact]
    public void The_end_of_an_elevated_piece_over_one_on_the_ground_is_told_apart()
    {
        Load(Rail(Straight90, 5, 0), Rail(Elevated90, 5, 90));

        // Point 0 of the elevated piece gives true and its last point false. The piece on the
        // ground gives false even at point 0.
        Assert.True(Map.DisconnectedElevation(Rails[1], 0, 0));
        Assert.False(Map.DisconnectedElevation(Rails[1], 0, Rails[1]._line[0].PointCount - 1));
        Assert.False(Map.DisconnectedElevation(Rails[0], 0, 0));
    }

    [Fact]
    public void An_opened_station_covers_its_building_site_and_takes_the_first_name()
    {
        var locked = Rail(Station, 300, 0, id: 3);
        locked.init_display_flag = 0;
        Load(Rail(BuildingSite, 0, 0, id: 1), Rail(Station, 0, 0, id: 2), locked, Rail(999, 0, 9), Rail(Station, 100, 0, id: 4));

        // The locked station and the unknown id 999 produce no rail and use up no station name.
        // The site stays in the list but is not drawn.
        Assert.Equal([(false, null), (true, "一駅"), (true, "二駅")], Rails.Select(rail => (rail._drawFlg, rail.StationName)));
        Assert.Equal([Rails[1], Rails[2]], Map.GetStationRailData());
        Assert.True(Rails[1]._line[0].StartJoins.IsOpen);
        // All five entries count as loaded, also the two without a rail.
        Assert.Equal((5, 7), (Map.GetLoadCnt, Map.GetLoadMax));
        Assert.All(Map.CameraRoot, anchor => Assert.True(anchor.IsLive));
        Assert.Equal(1, Map.Get1mDistance, 3);
    }

    [Fact]
    public void A_straight_without_a_length_leaves_the_distance_unit_as_it_was()
    {
        Load(Rail(Straight30, 0, 0));
        var unit = Map.Get1mDistance;

        // A length of 0 cannot serve as a divisor, so the unit from the earlier load has to
        // survive.
        Map.init1mDistance(new RailLineData(Rails[0]._railObj, Rails[0]._line, 0) { MasterData = new() { rail_length = 0 } });

        Assert.Equal(unit, Map.Get1mDistance);
    }

    [Fact]
    public void The_export_numbers_afresh_rounds_halves_to_even_and_leaves_fixed_pieces_out()
    {
        Load(
            Rail(Station, 0, 0, id: 7),
            Rail(Straight30, 3.25f, 0.125f, 90, id: 150),
            Rail(BuildingSite, 90, 0, id: 8),
            Rail(Curve65, 0, 0.375f));

        // 0.125 becomes 0.12 and 0.375 becomes 0.38, both to the even digit. The old ids 150 and
        // 101 are replaced by a count from 101.
        Assert.Equal(
            [(101, -3.25f, 0.12f, 90f), (102, 0, 0.38f, 0)],
            Map.ExportlayoutData(all: false).Select(entry => (entry.layout_id, entry.x, entry.z, entry.rotation)));
        var whole = Map.ExportlayoutData(all: true);
        // Fixed pieces are numbered from 1 and the others from 101, each in its own count but kept
        // in list order.
        Assert.Equal([(1, 1), (101, 1), (2, 0), (102, 1)], whole.Select(entry => (entry.layout_id, entry.init_display_flag)));
        // x is negated on the way out, so a piece on the axis is written as -0.
        Assert.Equal(
            "map_id,object_id,layout_id,init_display_flag,x_pos,y_pos,z_pos,rotation\n"
                + "0,240001,1,1,-0,0.0,0,0,\n0,210001,101,1,-3.25,0.0,0.12,90,\n",
            new MapExport(whole[..2]).Csv);
        Assert.Equal(
            "レール情報\n\nrail_id:210001\n座標:( -3.25, 0.0, 0.12)\n角度:90\n\n\n\nジオラマ情報\n", new MapExport(whole[1..2]).Summary);
    }

    [Theory]
    [InlineData(1, 60, -30)]
    [InlineData(-1, 60, 30)]
    [InlineData(1, 330, -165)]
    public void The_stop_mark_centres_the_train_in_the_station(int direction, float trainLength, float markZ)
    {
        Load(Rail(Station, 20, 0, id: 1));

        // The way to the station's centre is 135, and the head of the train stops half its length
        // beyond: 135 + 30 = 165 for 60. Hence the mark at z = -30, or +30 in the other direction.
        Assert.Equal(135 + trainLength / 2, Map.UpdateStopLine(Rails[0], trainLength, 0, direction), 2);
        AssertAt(new(20, 1, markZ), Map.GetStopLinePos(Rails[0]));
        Assert.Equal(
            [0, 10, -10, 20, -20, 30, -30],
            Rails[0]._stopLineObj.Select(mark => (int)MathF.Round((mark.WorldPosition.Z - markZ) * direction)));
    }

    [Fact]
    public void A_map_change_leaves_one_weather_and_the_camera_and_forgets_the_shown_station_so_the_next_map_shows_its_own()
    {
        (Running.Weather, Running.TimeZoneNight) = (2, true);
        Load(Rail(Station, 0, 0, id: 1), Rail(Station, 100, 0, id: 2));
        Rails.ForEach(Map.ShowDrawStopStation);
        // Once the first station is shown, the second gets its stop area but leaves it inactive.
        Assert.Equal([true, false], Rails.Select(rail => rail._stopAreaRoot?.Active));
        Assert.EndsWith("_cloud_night", Rails[0]._railObj.GetAll<MeshRenderer>()[0].Material.Texture?.Name);
        View.SetPosType(CameraManager.PosType.Rail_01);
        Assert.Equal(CameraManager.PosType.Rail_01, View.GetPosType);

        // The camera hangs on an anchor of the old map at this point, so it must be moved off
        // before that map's nodes go, or it would be destroyed with them.
        Load(Rail(Station, 0, 0, id: 1));
        Map.ShowDrawStopStation(Rails[0]);

        Assert.True(Rails[0]._stopAreaRoot?.IsLive);
        Assert.Single(Host.Scenes.GetAll<Precipitation>());
        Assert.True(View.GetMainCamera.IsLive);

        Running.DrawStopStationFlag = false;
        Map.ShowDrawStopStation(Rails[0]);
        Assert.False(Rails[0]._stopAreaRoot?.IsLive);
    }

    [Fact]
    public void A_polyline_file_replaces_the_lines_of_a_model_within_the_frame()
    {
        var model = Field.Node.Add(new Node { new Node("Line") { new Node() } });

        MapManager.ReadRailLineDataCreate(model, """
            {"json":[{"_posList":[{"x":0,"y":0,"z":0},{"x":-5,"y":0,"z":5}]},
                     {"_posList":[{"x":0.5,"y":0,"z":9},{"x":0,"y":0,"z":0}]}]}
            """);
        // Read at once, without a tick, so the old child of the Line node must already be out of
        // the count.
        var lines = MapManager.ReadRailLineData(model, 0)._line;

        // Sides count 0 for +z, 1 for +x, 2 for -z and 3 for -x. The file's x is negated, so the
        // first line runs to (5, 0, 5); on this exact diagonal the x side wins, giving 3 at the
        // start and 1 at the end.
        Assert.Equal(
            [(3, 1, -135), (0, 2, 270)],
            lines.Select(line => (line.GetDirRote(true), line.GetDirRote(false), line.GetStartEndRote())));
        // An index before the first point or past the last gives the default point and does not
        // throw.
        Assert.Equal([default, new(5, 0, 5), default], new[] { -1, 1, 2 }.Select(lines[0].GetPoint));
    }

    /// <summary>
    /// Each sign stands for one side after turning, and a rotation of -90 is accepted as well. A
    /// type that is no road gives an empty list, not four closed sides.
    /// </summary>
    [Theory]
    [InlineData(2001, 90, "+-+-")]
    [InlineData(2003, 270, "+-++")]
    [InlineData(2002, -90, "-++-")]
    [InlineData(3000, 0, "")]
    public void A_road_opens_on_its_turned_sides(int dioramaType, float rotation, string sides) => Assert.Equal(
        sides, string.Concat(
            MapManager.GetRoadConnect(new() { diorama_type = dioramaType }, rotation).Select(open => open ? '+' : '-')));
}
