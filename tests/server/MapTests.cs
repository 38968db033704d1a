/*
 * Checks map saving, station renaming and map access by sending requests through a test client and
 * reading the stored layout back. A test starts from `Graduate()` or `NewPlayer()`, may use
 * `Arrange` to alter state on the server side, then calls `TrySave`, `Try` or `Send`.
 * `AssertRefused` pins down the error code. Where nothing may change, layouts and stock are
 * compared as JSON text before and after.
 */
namespace Marbello.Server.Tests;

public sealed class MapTests : ServerTest
{
    private const int Straight = 210001;

    [Fact]
    public void Every_map_saved_unchanged_comes_back_the_same()
    {
        var player = Graduate().Arrange(call => call.OpenMaps());
        var maps = player.Send(Api.UserMap).user_map;
        // Taken before the loop, because saving a layout as it stands must neither use up nor
        // return a piece on any of the six maps.
        var stock = Json.Write(player.Objects);

        Assert.Equal([1, 2, 3, 4, 5, 6], maps.Select(map => map.map_id));
        Assert.All(maps, map =>
        {
            var loaded = Json.Write(player.Layout(map.map_id));
            Assert.Equal(loaded, Json.Write(player.TrySave(map.map_id, player.OwnPieces(map.map_id))));
            Assert.Equal(loaded, Json.Write(player.Layout(map.map_id)));
        });
        Assert.Equal(stock, Json.Write(player.Objects));
    }

    [Fact]
    public void A_layout_with_one_bad_entry_is_refused_whole()
    {
        var player = Graduate().Arrange(call => call.Give(Straight, 5000));
        var layout = player.OwnPieces(1);
        var station = Masters.Layouts[1].First(piece => piece.IsStation).ObjectId;
        LayoutInfoData[] LongLine(int count) =>
            [.. Enumerable.Range(101, count).Select(id => Layouts.Piece(Straight, id, -777.77f, 777.77f))];
        // The number 101 is accepted in `LongLine`, so here it fails only in combination with the
        // layout it joins.
        LayoutInfoData[] bad =
        [
            Layouts.Piece(299_999, 9001), Layouts.Piece(station, 9001), Layouts.Piece(Straight, 99), Layouts.Piece(Straight, 101),
            Layouts.Piece(Straight, 9001, x: 1e30f),
            new() { object_id = Straight, layout_id = 9001, type = 3, init_display_flag = 1 },
        ];

        Assert.All(bad, entry => AssertRefused(Refusal.InvalidCode, () => player.TrySave(1, [.. layout, entry])));
        AssertRefused(Refusal.NotFoundCode, () => player.TrySave(2, []));
        // The limit is inclusive: both lists come from `LongLine` and differ by one piece, so only
        // the count can decide.
        AssertRefused(Refusal.InvalidCode, () => player.TrySave(1, LongLine(Masters.Tuning.MaxLayoutEntries + 1)));
        Assert.False(player.TrySave(1, LongLine(Masters.Tuning.MaxLayoutEntries)).HasError);
    }

    [Fact]
    public void A_release_shows_its_station_and_shifts_no_name()
    {
        var player = Graduate();
        var locked = Masters.Layouts[1].Single(piece => piece.ReleaseId == 11);
        int Flag() => player.Layout(1).layout_info.Single(entry => entry.layout_id == locked.LayoutId).init_display_flag;
        // Numbered names make a shift visible: a station that appears among them must not push 第1駅
        // onto its neighbour.
        string[] names = [.. player.Layout(1).station_name.Select((_, index) => $"第{index}駅")];
        player.Send(Api.StationNameChange, new() { map_id = 1, station_name = names });
        Assert.Equal(0, Flag());

        player.Arrange(call => call.Grant(new(RewardType.MapRelease, 11)));

        var after = player.Layout(1).station_name;
        Assert.Equal(1, Flag());
        Assert.Equal(names, after.Where(name => name != locked.StationName));
        Assert.Equal(
            (names.Length + 1, names.Length + 1),
            (after.Length, player.Send(Api.UserMap).user_map[0].release_station_num));
    }

    /// <summary>
    /// The closing 駅 is not counted: ごもじまで is five characters and passes, ろくもじある is six, and 駅
    /// alone leaves none. えき lacks the suffix and gets the same code as a forbidden word.
    /// </summary>
    [Theory]
    [InlineData("ごもじまで駅", 0)]
    [InlineData("ろくもじある駅", ErrorCodes.WordingTooLong)]
    [InlineData("駅", ErrorCodes.EmptyWording)]
    [InlineData("死ね駅", ErrorCodes.InappropriateWording)]
    [InlineData("えき", ErrorCodes.InappropriateWording)]
    public void A_station_name_has_one_to_five_characters_and_its_suffix(string name, int code)
    {
        var player = Graduate();
        var before = player.Layout(1).station_name;
        string[] wanted = [name, .. before[1..]];

        Assert.Equal(code, player.Try(Api.StationNameChange, new() { map_id = 1, station_name = wanted }).error.code);

        Assert.Equal(code == 0 ? wanted : before, player.Layout(1).station_name);
        // One name too few is refused even when each name is acceptable, since the list must match
        // the stations one for one.
        AssertRefused(
            Refusal.InvalidCode,
            () => player.Try(Api.StationNameChange, new() { map_id = 1, station_name = before[1..] }));
    }

    [Fact]
    public void Renaming_and_building_wait_for_their_part_of_the_editor()
    {
        var player = NewPlayer();
        var (layout, names) = (player.OwnPieces(1), player.Layout(1).station_name);
        var house = new LayoutInfoData { object_id = 310004, layout_id = 9001, type = 3, init_display_flag = 1 };

        AssertRefused(Refusal.NotNowCode, () => player.Try(Api.StationNameChange, new() { map_id = 1, station_name = names }));
        player.Arrange(call => call.Player.Maps.EditorOpen = true);

        // An open editor lets existing pieces be saved but no house added yet; the next check
        // shows that the layout itself is not at fault.
        AssertRefused(Refusal.NotNowCode, () => player.TrySave(1, [.. layout, house]));
        Assert.False(player.TrySave(1, layout).HasError);
    }

    [Fact]
    public void A_map_is_sent_only_to_its_owner_or_for_its_event()
    {
        var player = NewPlayer();

        // The accepted pair is map 100001 with event 1. These pairs get the map, the event or both
        // wrong, so neither one suffices alone.
        foreach (var (map, @event) in new[] { (2, 0), (100001, 0), (2, 1), (100004, 1) })
            AssertRefused(Refusal.NotFoundCode, () => player.Try(Api.MapLayoutInfo, new() { map_id = map, event_id = @event }));
        var course = player.Send(Api.MapLayoutInfo, new() { map_id = 100001, event_id = 1 });
        Assert.Equal(Masters.Layouts[100001].Count(), course.layout_info.Length);
        Assert.NotEmpty(course.station_name);
    }
}
