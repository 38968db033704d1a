/*
 * Checks the client's data: master tables and their part files, lookups that join several tables,
 * the player's cars and formations, and stored preferences. Tests feed rows through LoadTable or a
 * saved part and then ask Master or User for the result. Identifiers of different kinds often look
 * alike here, such as a car's own id, its object_id and its group_id, so keep them apart when
 * changing rows.
 */
using System.Text;

namespace Marbello.Game.Tests;

public sealed class GameDataTests : ClientFixture
{
    [Fact]
    public void Later_parts_replace_rows_in_place_and_a_second_load_adds_nothing()
    {
        // The second pass repeats the whole load; without a reset in BeginMasterLoad the single
        // event row would be there twice.
        for (var load = 0; load < 2; load++)
        {
            Master.BeginMasterLoad();
            LoadTable("mst_object_rail", "{'rail_id':2,'category':1,'rail_length':30},{'rail_id':1,'category':1}");
            LoadTable("mst_object_rail", "{'rail_id':2,'category':1,'rail_length':90}");
            LoadTable("mst_map_connect", "{'map_id':1,'layout_id':5,'connect_map_id':2}");
            LoadTable("mst_map_connect", "{'map_id':1,'layout_id':5,'connect_map_id':3}");
            LoadTable("mst_map_connect", "{'map_id':2,'layout_id':8,'connect_map_id':1}");
            LoadTable("mst_event_station_name", "{'event_id':1,'station_id':1}");
            // A table name in capitals is not recognised, so rail 3 must be missing below although
            // its category fits.
            LoadTable("MST_OBJECT_RAIL", "{'rail_id':3,'category':1}");
        }

        var straights = Master.GetMasterObjectRailDataCategory(1);
        // Rail 2 has the length 90 from the later part but keeps its place before rail 1, whose
        // missing length reads as 0.
        Assert.Equal([(2, 90), (1, 0)], straights.Select(rail => (rail.rail_id, rail.rail_length)));
        // Here the first row stays: map 1 with layout 5 still leads to 2, not 3.
        // GetMasterMapConnectNext(1, 2) finds the row that leads from map 2 to map 1, hence layout
        // 8.
        Assert.Equal((2, 8), (Master.GetMasterMapConnect(1, 5)?.connect_map_id, Master.GetMasterMapConnectNext(1, 2)?.layout_id));
        Assert.Single(Master.GetMasterEventStationData(1));
    }

    [Fact]
    public void A_part_file_is_stale_until_it_has_the_listed_bytes_and_cannot_leave_its_folder()
    {
        var served = Encoding.UTF8.GetBytes(Wire.Cipher.Encode("""{"json":[{"map_id":4}]}"""));
        // The hash is taken over the encoded bytes as served, not over the JSON inside.
        ResponseClientDb.Hash[] hashes = [new() { hash = FileUtil.GetHashMD5(served) }];
        // Names with path separators could point outside the folder, so they are skipped and only
        // mst_map is left.
        string[] names = ["../preferences", "/tmp/x", @"..\x", "", "mst_map"];

        var part = Assert.Single(MasterPart.ListedIn(new()
        {
            url = "http://cdn.test/",
            file = [.. names.Select(name => new ResponseClientDb.FileData { mst_name = name, hash = hashes })],
        }));

        // The 0 is the position in the list of hashes, as a table may come in several parts.
        Assert.Equal("http://cdn.test/mst_map_0.txt", part.Url);
        // Four bytes short, so the hash no longer fits and Load reports failure.
        part.Save(served[..^4]);
        Assert.Equal((true, false), (part.IsStale, part.Load()));
        part.Save(served);
        Assert.Equal((false, true), (part.IsStale, part.Load()));
        Assert.NotNull(Master.GetMasterMap(4));
        var digest = part.Hash!;
        string?[] listed = [digest + "-2", "", digest.ToUpperInvariant(), digest[..^1], null];
        // A tail such as "-2" after the digest is ignored, while capitals or a missing digit make
        // the part stale. Without a hash the existing file is accepted, and a log line says so.
        Assert.Equal([false, true, true, true, false], listed.Select(hash => (part with { Hash = hash }).IsStale));
        Assert.Contains("gives no hash for mst_map_0.txt", Log.Lines[^1].Message);
    }

    [Fact]
    public void A_part_listed_without_a_hash_is_compared_as_one_that_cannot_be_and_a_missing_file_is_stale_all_the_same()
    {
        var json = """{"url":"http://cdn.test/","file":[{"mst_name":"mst_map","hash":[{},{"hash":null}]}]}""";
        var parts = MasterPart.ListedIn(Json.Read<ResponseClientDb>(json));

        Assert.Equal([null, null], parts.Select(part => part.Hash));
        Assert.All(parts, part => Assert.True(part.IsStale));
        foreach (var part in parts)
            part.Save([1, 2, 3]);
        // With no hash to compare, any saved bytes will do; before that, the missing file alone
        // made the parts stale.
        Assert.All(parts, part => Assert.False(part.IsStale));
    }

    [Fact]
    public void A_train_is_named_through_its_kind_and_a_missing_text_is_empty()
    {
        LoadTable("mst_object_train_rarity", "{'train_id':11,'base_id':10}");
        LoadTable("mst_object_name", "{'base_id':10,'name':'あかね'}");

        // Train 11 leads to base 10, which has the name. Asked for as a train, 10 has no row of
        // its own and gives null.
        Assert.Equal("あかね", Master.GetMasterObjectNameData(11, GameDefs.OBJECT_TYPE_TRAIN)?.name);
        Assert.Null(Master.GetMasterObjectNameData(10, GameDefs.OBJECT_TYPE_TRAIN));
        Assert.Equal("", GlobalText.Get(GlobalTextId.COMMON_DIALOG.END_APPLI));
    }

    [Fact]
    public void Owned_cars_are_found_by_group_and_by_whether_they_are_coupled()
    {
        LoadTable("mst_object_train_rarity", """
            {'train_id':10,'group_id':10,'id':1},{'train_id':11,'group_id':10,'id':2},{'train_id':12,'group_id':10,'id':100},
            {'train_id':13,'group_id':10,'id':102},{'train_id':14,'group_id':10,'id':110},{'train_id':20,'group_id':20,'id':100}
            """);
        // The cars get ids 1 to 6. Those from 1 to 4 go into the formation below, so 5 and 6 are
        // left uncoupled.
        foreach (var (index, objectId) in new[] { 10, 11, 11, 12, 10, 20 }.Index())
            User.PossessionData.addUserTrain(new() { id = index + 1, object_id = objectId });
        var formation = new TrainFormationData { set_id = 1, front_id = [1], passenger_id = [2, 3], rear_id = 4 };
        User.TrainFormationList.AddFormation(formation);
        var find = User.FindTrainDataManager;

        // Four cars are listed but five counted, since car 1 brings a coal car: train 13, from the
        // same group 10. An unknown car gives 0.
        Assert.Equal((5, 13, 0), (formation.GetTrainNum(), find.FindCoalCarId(1), find.FindCoalCarId(99)));
        Assert.Equal(0, new TrainFormationData { front_id = [99] }.GetTractorNum());
        Assert.Equal([5, 6], find.GetNonFormationTrain().Select(car => car.id));
        // Car 6 is uncoupled too but belongs to group 20.
        Assert.Equal([5], find.GetNonFormationTrainList(10));
        Assert.False(find.GetFormationFlag(10, find.GetNonFormationTrain()));
        // Group 10 passes with all owned cars but not with 5 and 6 alone. 11 fails although two
        // such cars are owned; it is a train_id, not a group_id.
        Assert.Equal((true, false), (find.GetFormationFlag(10, find.TrainData), find.GetFormationFlag(11, find.TrainData)));
    }

    /// <summary>
    /// Each pair sits on both sides of the limit, and 100 extra places move it by exactly 100. The
    /// cars of a draw are counted in, so the refusal comes before the garage is full.
    /// </summary>
    [Theory]
    [InlineData(1889, 0, false)]
    [InlineData(1890, 0, true)]
    [InlineData(1989, 100, false)]
    [InlineData(1990, 100, true)]
    public void A_draw_is_refused_room_once_its_cars_would_fill_the_garage(int owned, int expansion, bool full)
    {
        var account = new UserInfo { user_train_count = owned, additional_max_train_count = expansion };

        Assert.Equal(full, account.IsGarageAtMaxCount(GameDefs.GACHA_GET_MAX_TRAIN_COUNT));
    }

    [Fact]
    public void A_saved_run_survives_a_free_run()
    {
        Running.Pause = true;
        Running.FreeRunning = true;

        // Written during a free run, so it must not replace the true stored before.
        Running.Pause = false;

        Assert.True(Running.Pause);
    }

    [Fact]
    public void The_user_reset_forgets_the_account_and_the_album_but_not_the_table_allocation()
    {
        (PlayerPrefsData.UserID, PlayerPrefsData.UUID, PlayerPrefsData.TableAllocateValue) = (7, "u", "3");
        PlayerPrefsData.ScreenshotId = 5;
        PlayerPrefsData.Initialize();
        Assert.Equal((0, "", "3"), (PlayerPrefsData.UserID, PlayerPrefsData.UUID, PlayerPrefsData.TableAllocateValue));
        // The album number stays because no screenshot folder exists yet; the volume is back at
        // its default.
        Assert.Equal((0.4f, 5), (PlayerPrefsData.BgmVolume, PlayerPrefsData.ScreenshotId));

        // With a picture on disk, the same reset deletes the folder and sets the number to 0.
        FileUtil.SaveFile(GameSettings.GetScreenShotPath() + "FullSize/a.png", [1]);
        PlayerPrefsData.Initialize();
        Assert.Equal((false, 0), (Directory.Exists(GameSettings.GetScreenShotPath()), PlayerPrefsData.ScreenshotId));
    }
}
