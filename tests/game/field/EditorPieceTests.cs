/*
 * Exercises the track editor: snapping a moved rail to open ends, paging the candidates, and the
 * tint and contact state of a piece while it is edited. Contact is worked out as frames pass, so
 * the tests tick after a turn or a deletion before they read it. Two helpers prepare the shared
 * starting point, a straight beside another one and the same straight turned across it.
 */
using Marbello.Game.Field;

namespace Marbello.Game.Tests;

public sealed class EditorPieceTests : FieldFixture
{
    [Theory]
    [InlineData(100, -30, 0, 0, 100f)] // Already aligned, though the next track is within reach too.
    [InlineData(112, -35, 0, 0, 120f)]
    [InlineData(110, -30, 0, 0, 100f)] // Equally far from both: the first wins.
    [InlineData(71, -30, 0, 0, 100f)]
    [InlineData(70, -30, 0, 0, null)]
    [InlineData(100, -30, 0.3f, 0, null)]
    [InlineData(100, -30, 0, 90, null)]
    public void A_rail_snaps_to_the_nearest_end_that_faces_it(float x, float z, float y, float rotation, float? snappedX)
    {
        // The moved rail is 30 long, so at z = -30 its end meets the ends of the two at z = 0.
        // From (112, -35) the first is 13 away and the second about 9.4, so 120 wins. An offset of
        // 29 still snaps, 30 does not, and neither does a height of 0.3 or a quarter turn.
        Load(Rail(Straight30, 100, 0), Rail(Straight30, 120, 0), Rail(Straight30, x, z, rotation, y: y));
        // Loading may already have joined the moved piece. Its joins are undone first, or the
        // neighbour's end would not count as open.
        Map.SetDisconnectedRail(Rails[2]);

        var position = new RailSnap(Rails[2], Map.GetDisconnectedRail()).GetRailRange();

        Assert.Equal(snappedX is { } expected ? new Vector3(expected, 0, -30) : null, position);
    }

    [Fact]
    public void Of_two_equally_near_ends_the_one_met_first_line_by_line_of_the_moved_piece_wins()
    {
        static GL_Line Line(params Vector3[] points) => new([.. points.Select(point => new Node { Position = point })]);
        var open = new RailLineData(new Node(), [Line(new(0, 0, 0), new(0, 0, 10), new(10, 0, 10))], 0);

        // Line 0 starts facing the open line's end from 5 along x, line 1 ends facing its start from 5 along z.
        var moved = new RailLineData(
            new Node(), [Line(new(5, 0, 10), new(15, 0, 10)), Line(new(0, 0, -15), new(0, 0, -5))], 1);

        Assert.Equal(new Vector3(5, 0, 0), new RailSnap(moved, [open]).GetRailRange());
    }

    [Fact]
    public void Every_group_of_candidates_begins_a_page_of_its_own_however_many_it_holds()
    {
        static AddBaseRailData Fitting(int railId, int category)
        {
            var candidate = new AddBaseRailData(new() { rail_id = railId, category = category }, curve: false, opposite: false);
            candidate.Variants.Add(new(new RailLineData(new Node(), [], 0), joinsAtStart: true) { _setOK = true });
            return candidate;
        }
        var straights = Enumerable.Range(0, 6).Select(number => Fitting(Straight30 + number, GameDefs.RAIL_CATEGORY_STRAIGHT));

        var groups = new CandidateGroups(
            [.. straights, Fitting(Curve65, GameDefs.RAIL_CATEGORY_CURVE), Fitting(BufferStop, GameDefs.RAIL_CATEGORY_STOP)],
            byCategory: false);

        // A page holds five places. Six straights fill one page and begin a second, which needs
        // four empty places, and the single curve and the single buffer stop need four each.
        int?[] gap = [null, null, null, null];
        Assert.Equal(
            [210001, 210002, 210003, 210004, 210005, 210006, .. gap, Curve65, .. gap, BufferStop, .. gap],
            groups.Paged(RailSetting.PAGE_PREFAB_MAX).Select(candidate => candidate?._masterData.rail_id));
    }

    [Fact]
    public void In_delete_mode_a_plain_piece_shows_its_whole_white_and_a_station_its_orange()
    {
        Load(Rail(Straight90, -300, 100), Rail(Station, 0, 0, id: 2));

        var tints = Rails.Select(rail =>
        {
            var piece = rail.Base.Attach(new RailSettingManager { RailData = rail });
            piece.Init(rail.MasterData, rail._railObj, SettingType.Delete);
            return piece.AreaTint;
        });

        Assert.Equal([Color.White, new Color(1, 0.5f, 0, 0.25f)], tints);
    }

    [Fact]
    public void A_rail_put_down_in_contact_shows_its_type_and_a_change_of_contact_alone_shows_the_contact()
    {
        var piece = TurnedIntoItsNeighbour();
        Assert.Equal((true, new Color(1, 0, 0, 0.25f)), (piece.IsContact, piece.AreaTint));

        piece.SetSettingType(SettingType.Set);

        // The new type decides the tint here, though the contact remains. The next call keeps the
        // type and changes only the contact, and that gives blue in place of white.
        Assert.Equal((true, Color.White.WithAlpha(0.25f)), (piece.IsContact, piece.AreaTint));
        piece.SetSettingType(SettingType.Set, contact: false);
        Assert.Equal(new Color(0, 0, 1, 0.25f), piece.AreaTint);
    }

    [Fact]
    public void A_rail_in_contact_goes_back_only_if_a_drag_began()
    {
        var piece = BesideItsNeighbour();
        // This drag ends free of the neighbour, so its 10 units are kept and z goes from 100 to
        // 110. The later MoveEnd has no drag before it, so the piece stays turned and in contact
        // where it is.
        piece.MovePos(new(0, 10, 0));
        piece.MoveEnd();

        piece.Rote(left: true);
        Player.Tick(2);
        piece.MoveEnd();

        Assert.Equal((true, 270, new Vector3(-280, 0, 110)), (piece.IsContact, piece.Rotation, Rails[1]._pos));
    }

    [Fact]
    public void A_rail_that_touched_a_deleted_piece_comes_free()
    {
        var piece = TurnedIntoItsNeighbour();
        Assert.True(piece.IsContact);

        var other = Rails[0];
        // The piece is taken out of the map's list before its node is destroyed. The contact
        // clears in the ticks that follow, not in the call.
        Map.DeleteRail(other._index);
        other.Base.Destroy();
        Player.Tick(3);

        Assert.False(piece.IsContact);
    }

    [Fact]
    public void A_piece_that_builds_its_own_model_is_dragged_in_and_out_of_contact_without_allocating()
    {
        Load(Rail(Straight90, -300, 100));
        var piece = Map.RailRoot.Add(new Node { Position = new(-420, 0, 100) }).Attach(new RailSettingManager());
        piece.Init(Kind(Curve65), null, SettingType.Move);
        // Given no rail object, the piece builds its model itself and takes on its type only when
        // that is done, so moving it earlier would measure the loading.
        Player.Until(() => piece.GetSettingType == SettingType.Move);
        (long Bytes, int Contacts) ThereAndBack()
        {
            var (start, contacts) = (GC.GetAllocatedBytesForCurrentThread(), 0);
            // Sixty steps of 3 carry the piece past the straight and sixty bring it back, so each
            // run begins at the same place and does the same work.
            for (var step = 0; step < 120; step++)
            {
                piece.MovePos(new(step < 60 ? 3 : -3, 0, 0));
                Host.Tick();
                contacts += piece.IsContact ? 1 : 0;
            }
            return (GC.GetAllocatedBytesForCurrentThread() - start, contacts);
        }

        // Tests run side by side, and another's collection can land in the window once. An allocation of the drag itself
        // shows in every try, so the least of three counts.
        ThereAndBack();
        var (bytes, contacts) = Enumerable.Range(0, 3).Select(_ => ThereAndBack()).MinBy(run => run.Bytes);

        // Guards the measurement itself: a path that never touched the neighbour, or never left
        // it, would say nothing about the change between the two states.
        Assert.InRange(contacts, 20, 100);
        Assert.True(bytes < 500, $"120 ticks allocated {bytes} bytes.");
    }

    /// <summary>A straight taken up to be moved, next to another.</summary>
    private RailSettingManager BesideItsNeighbour()
    {
        // The two straights lie parallel and 20 apart, which is clear of contact. A quarter turn
        // swings half the length, 45, across that gap.
        Load(Rail(Straight90, -300, 100), Rail(Straight90, -280, 100));
        var piece = Rails[1].Base.Attach(new RailSettingManager { RailData = Rails[1] });
        piece.Init(Rails[1].MasterData, Rails[1]._railObj, SettingType.Move);
        return piece;
    }

    /// <summary>The same, given a quarter turn that lays it across its neighbour.</summary>
    private RailSettingManager TurnedIntoItsNeighbour()
    {
        var piece = BesideItsNeighbour();
        piece.Rote(left: true);
        Player.Tick(2);
        return piece;
    }
}
