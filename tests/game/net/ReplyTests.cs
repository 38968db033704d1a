/*
 * Checks what each kind of reply does to the client's stored data: account, possessions,
 * formations, maps, missions, banners and event runs. Tests hand short JSON to Exchange, which
 * requires success and an idle queue, and then read the managers' state. Many tests send two or
 * more replies, because the point is what a later reply adds, replaces or leaves alone. Event
 * tests call ChooseEvent first, since a start reads the chosen event and its station table.
 */
namespace Marbello.Game.Tests;

public sealed class ReplyTests : ClientFixture
{
    [Fact]
    public void A_hand_over_gives_the_device_the_account_and_a_login_keeps_a_waiting_bonus()
    {
        // The device keeps the uuid it sent, not the one in the reply, while the user id, the
        // allocation value and the token are taken from the reply.
        Exchange(new APIUserMigration(7, "mine", "p"),
            "{'user_id':7,'nickname':'旧','uuid':'ignored','table_allocate_value':'2','access_token':'t'}");
        Assert.Equal((7, "mine", "2"), (PlayerPrefsData.UserID, PlayerPrefsData.UUID, PlayerPrefsData.TableAllocateValue));
        Assert.Equal(("旧", "t"), (User.UserData.nickname, Queue.AccessToken));

        Exchange(new APIUserLogin(), "{'login_info':{'login_bonus_flag':true}}");
        // The second login earns no bonus, but the flag from the first stays at 1 until the bonus
        // is dealt with. The nickname is replaced as usual.
        Exchange(new APIUserLogin(), "{'login_info':{'login_bonus_flag':false,'nickname':'新'}}");
        Assert.Equal((1, "新"), (PlayerPrefsData.LoginBonusFlag, User.UserData.nickname));
    }

    [Fact]
    public void A_tutorial_step_counts_at_once_and_is_reported_to_the_log_on_success()
    {
        // Creating the request already moves the tutorial on, before anything is sent.
        var request = new APITutorialProgress(1009);
        Assert.Equal(1009, User.UserTutorial.tutorial_id);

        Exchange(request, "{}");
        Exchange(new APITutorialProgress(1005), "{}");

        // Split drops the first word of each log line and keeps the event with its values. Step
        // 1009 carries the success mark and step 1005 goes without it.
        Assert.Equal(
            ["af_tutorial_completion af_content_id=1009 af_success=True", "af_tutorial_completion af_content_id=1005"],
            Log.Lines.Where(line => line.Message.Contains("TrackEvent")).Select(line => line.Message.Split(' ', 2)[1]));
    }

    [Fact]
    public void The_callback_of_a_stop_sees_the_points_before_and_after()
    {
        // Sets 100 points as the value before the stop, and 2 + 3 = 5 tickets that the stop must
        // not touch.
        Exchange(new APIUserInfo(), "{'user_info':{'bonus_point':100,'ticket_free':2,'ticket_charge':3,'favorite_set_id':[4]}}");
        (int Before, int Owned) seen = default;
        // The server sends only the new total of 120. The earlier 100 is filled into the reply by
        // the client, and both must be in place before the callback runs.
        var stop = new APITravelStop(new())
            .OnSuccess(reply => seen = (reply.travel_result.before_bonus_point, User.UserData._userData.bonus_point));

        Exchange(stop, "{'travel_result':{'bonus_point':120}}");

        Assert.Equal((100, 120), seen);
        Assert.Equal(5, User.UserData._userData.GetAllTicket);
        Assert.Equal([4], User.TrainFormationList._favoritrTrainSetIDList);
    }

    [Fact]
    public void Draws_add_what_was_gained_and_purchases_take_the_new_total()
    {
        // These counts are the base for the sums below: rail 21 starts with 5 owned and 2 left,
        // structure 31 with 4 and 1.
        Exchange(new APIGetUserItemPossession(), "{'user_item':[{'item_id':41,'num':9},{'item_id':43,'num':2}]}");
        Exchange(new APIGetUserObjectPossession(), """
            {'user_object_rail':[{'object_id':21,'have_count':5,'remain_count':2}],
             'user_object_structure':[{'object_id':31,'have_count':4,'remain_count':1}],
             'user_object_train':[{'id':1,'object_id':11}]}
            """);

        // Car 12 comes with id 1, which car 11 already has, so it is not added. The two rail
        // entries add 1 + 2, giving 8 owned and 5 left. For item 41 the 3 replaces the earlier 9.
        Exchange(new APIGachaRoll(1, 5), """
            {'bonus_point':30,'gacha_data':[{'type':1,'id':1,'object_id':12},{'type':1,'id':2,'object_id':13},
             {'type':2,'object_id':21,'num':1},{'type':2,'object_id':21,'num':2},{'type':4,'object_id':41,'num':3}]}
            """);
        // Here num is the new total: structure 31 goes from 4 to 5 owned, and the difference of
        // one is added to what is left.
        Exchange(new APIShopChange(1, 1), "{'change_info':{'object_id':31,'type':3,'num':5}}");
        // An empty list removes nothing; items 41 and 43 keep their counts.
        Exchange(new APIGetUserItemPossession(), "{'user_item':[]}");

        Assert.Equal([11, 13], User.PossessionData._userTrainList.Select(car => car.object_id));
        Assert.Equal((8, 5), (User.GetUserRail(21)?.have_count, User.GetUserRail(21)?.remain_count));
        Assert.Equal((5, 2), (User.GetUserStructure(31)?.have_count, User.GetUserStructure(31)?.remain_count));
        Assert.Equal((3, 2), (User.GetUserItem(41)?.num, User.GetUserItem(43)?.num));
        // The draw's result lists all five entries, including the car that was not added to the
        // possessions.
        Assert.Equal((5, 30), (User.GachaResult._gachaResultList.Count, User.GachaResult.getBonusCoin));
    }

    [Fact]
    public void Formations_are_counted_and_a_saved_one_becomes_the_chosen_one()
    {
        var (formations, refreshes) = (User.TrainFormationList, 0);
        User.ValuesChanged += () => refreshes++;

        // Sets 3 and 2 are travelling, which gives 2. The shortest repair time may be negative,
        // here -5.
        Exchange(new APIGetUserFormationList(), """
            {'user_set_data':[{'set_id':3,'travel_flag':true,'stamina_full_recover_time':50},
             {'set_id':1,'stamina_full_recover_time':-5},{'set_id':2,'travel_flag':true,'stamina_full_recover_time':9}]}
            """);
        Assert.Equal((2, -5, 1), (formations._travelTrainNum, formations._minRepairTime, refreshes));
        // The time of receipt is kept with the formation, as the repair time counts from there.
        Assert.Equal(Calendar.Now, User.GetFromationID(1)?._passageTime);

        // Set 4 joins at the end and becomes the chosen one; the entry with id 0 is passed over.
        // The travelling count is 1, taken from this reply's sets.
        Exchange(new APIUserSetFormation(0, []), "{'user_set_data':[{'set_id':4,'travel_flag':true},{'set_id':0}]}");
        Assert.Equal([3, 1, 2, 4], formations._formationList.Keys);
        Assert.Equal((4, 1), (Running.FormationIndex, formations._travelTrainNum));
    }

    [Fact]
    public void Opened_maps_are_marked_and_a_saved_layout_brings_its_scores()
    {
        // The release flag sits on the master record, so the maps must be loaded before the reply
        // can mark them.
        LoadTable("mst_map", "{'map_id':1},{'map_id':2}");

        Exchange(new APIUserMapData(), "{'last_map_id':1,'user_map':[{'map_id':1}]}");
        Assert.Equal((true, false), (Master.GetMasterMap(1)?.releaseFlag, Master.GetMasterMap(2)?.releaseFlag));
        Assert.True(Running.StationHint);

        // Map 77 has no master record, yet it is kept among the player's maps. With a second map
        // in the reply the station hint goes off.
        Exchange(new APIUserMapData(), "{'user_map':[{'map_id':1},{'map_id':77}]}");
        // Updates the owned map with the same id and leaves map 1 at its zeros.
        Exchange(new APIMapLayoutEdit(new()), "{'map_id':77,'view_point':8,'population_point':9}");
        Assert.False(Running.StationHint);
        Assert.Equal([(0, 0), (8, 9)], User.PossessionData._userMapList.Select(map => (map.view_point, map.population_point)));
    }

    [Fact]
    public void The_mission_list_sets_the_badge_the_photo_flag_and_the_toasts()
    {
        List<MissionData> reported = [];
        User.MissionsReported += missions => reported = missions;

        // The badge counts the two missions with state 1, not the one with 2. The photo flag comes
        // from the entry of type 2 with condition 32; the one of type 1 does not clear it.
        Exchange(new APIGetMissionList(), """
            {'mission_list':[{'achieved':1},{'achieved':1},{'mission_type':2,'condition_id':32,'achieved':2},
             {'mission_type':1,'condition_id':32,'achieved':0}]}
            """);
        // The listeners get the whole list of four, whatever the state of each mission.
        Assert.Equal((2, true, 4), (User.MissionData._achievedNum, User.UserData._photoMissionClearFlag, reported.Count));

        Exchange(new APIGetMissionList(), "{'mission_list':[{'mission_type':2,'condition_id':32,'achieved':0}]}");
        Assert.False(User.UserData._photoMissionClearFlag);
    }

    [Fact]
    public void A_banner_reply_without_its_list_keeps_the_banners_and_an_empty_list_clears_them()
    {
        // Gives both later replies something to keep or to clear: a missing list counts as no
        // news, an empty one as no banners.
        Exchange(new APIBannerList(), "{'banner':[{'announcement_id':3,'url':'https://a.test/'}]}");
        Exchange(new APIBannerList(), "{}");
        Assert.Equal([3], Master.GetBannerDataList.Select(banner => banner.announcement_id));

        Exchange(new APIBannerList(), "{'banner':[]}");
        Assert.Empty(Master.GetBannerDataList);
    }

    [Fact]
    public void Login_bonuses_are_lined_up_only_after_a_login_that_earned_one()
    {
        // Only the second bonus has a reward, so it alone can be lined up. Both are stored in
        // either case.
        const string reply = "{'login_bonus':[{'login_bonus_id':1},{'login_bonus_id':2,'reward_list':[{'reward_day':1}]}]}";

        Exchange(new APILoginBonus(), reply);
        Assert.Equal((2, 0), (User.LoginBonusData.logionBonusDataDic.Count, User.LoginBonusData.isLoginBonusCountor.Count));

        // Sets the flag that a login with a bonus would leave behind; the same reply then has a
        // different effect.
        PlayerPrefsData.LoginBonusFlag = 1;
        Exchange(new APILoginBonus(), reply);
        Assert.Equal([2], User.LoginBonusData.isLoginBonusCountor);
    }

    [Fact]
    public void An_event_run_starts_at_its_last_station_or_its_origin_or_where_it_was_paused()
    {
        ChooseEvent();

        // Station 2 is found in the station table, which gives map 100002 and layout 6. The point
        // stock of the reply ends up in the run's own record.
        Exchange(new APIEventStart(new()), "{'event_start':{'last_pass_station_id':2,'event_point_stock':120}}");
        Assert.Equal((100002, 6, 120), (Running.MapId, Running.StartLayoutId, Running.TravelInfoData?.park_point_stock));

        // Station 99 is not in the table, and this kind of start leaves the layout at the 6 set
        // before.
        Exchange(new APIEventStampRallyStart(new()), "{'event_start':{'last_pass_station_id':99,'travel_play_id':'p'}}");
        Assert.Equal((6, "p"), (Running.StartLayoutId, Running.TravelInfoData?.travel_play_id));

        (Running.Pause, Running.PauseData) = (true, new() { _mapId = 100003 });
        // The unknown station now falls back to the event's origin, layout 4 and rail 1, while the
        // map comes from the paused run.
        Exchange(new APIEventStart(new()), "{'event_start':{'last_pass_station_id':99}}");
        Assert.Equal((100003, 4, 1), (Running.MapId, Running.StartLayoutId, Running.TravelInfoData?.last_pass_station_rail_id));
    }

    [Fact]
    public void A_second_start_of_a_return_run_does_not_turn_the_event_round_again()
    {
        ChooseEvent();
        // Starts a run with the given leg and returns the event's direction afterwards. The state
        // carries over from call to call, so the legs must be played in order.
        int DirectionAfterStart(int leg)
        {
            Exchange(new APIEventTimeTableStart(new()), $"{{'event_start':{{'last_direction_id':{leg}}}}}");
            return User.EventInfoList[0].direction;
        }

        // The third start repeats leg 2. Turning round at each start would give 1 there; the
        // direction has to stay 2.
        Assert.Equal([1, 2, 2, 1], new[] { 1, 2, 2, 1 }.Select(DirectionAfterStart).ToList());
    }

    [Fact]
    public void A_time_table_start_or_stop_without_the_event_list_makes_the_record_that_it_fills()
    {
        // ChooseEvent is left out on purpose: no record exists yet, so the start has to make one
        // before filling it.
        Exchange(new APIEventTimeTableStart(new()), "{'event_start':{'last_pass_station_id':3,'last_direction_id':1}}");
        Assert.Equal((3, 1), (Running.EventTimeTableInfoData?._eventStartData.last_pass_station_id,
            Running.EventTimeTableInfoData?._last_direction_id));

        // Removes the record made by the start, so that the stop must make its own.
        Running.EventTimeTableInfoData = null;
        Exchange(new APIEventTimeTableStop(new()), "{'event_result':{'clear_count':2}}");
        Assert.Equal(2, Running.EventTimeTableInfoData?._eventTimeTableData.clear_count);
    }

    /// <summary>
    /// Loads the station table and the event list, checks that the list's four sections reach their
    /// records, and selects the event. Station 2 lies on map 100002 at layout 6, while the event's
    /// origin is layout 4 and rail 1; the differing numbers show which source a start has used.
    /// </summary>
    private void ChooseEvent()
    {
        LoadTable("mst_event_station_name", "{'event_id':3,'station_id':2,'map_id':100002,'layout_id':6}");
        Exchange(new APIEventList(), """
            {'event_info':[{'event_id':3,'direction':1,'layout_id':4,'rail_id':1}],
             'event_data':[{'station_id':2,'target_time':60}],
             'last_data':{'last_pass_station_id':5,'last_direction_id':2},'event_data_stamp':{'total_stamp':7}}
            """);
        Assert.Equal((5, 2), (Running.TravelInfoData?.last_pass_station_id, Running.TravelInfoData?.last_direction_id));
        Assert.Equal(60, Running.EventTimeTableInfoData?._stationDataDic[2].target_time);
        Assert.Equal(7, Running.EventStampRallyData?.total_stamp);
        // Must come after the list has arrived, since it points at the entry whose direction and
        // origin the starts use.
        Running.EventInfo = User.EventInfoList[0];
    }
}
