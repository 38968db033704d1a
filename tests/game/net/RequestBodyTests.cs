/*
 * Pins down what requests put on the wire: path, body, headers and address. Catalogue pairs
 * request objects with the line each should produce; the first test sends them in that order
 * through Exchange and compares the calls recorded by Wire, position by position. The other two
 * tests send a few requests in a row, because the replies to registration, login and geturl change
 * what later requests are built from. An endpoint added to Api.All needs an entry in Catalogue
 * too, or the first test fails.
 */
using System.Text.RegularExpressions;

namespace Marbello.Game.Tests;

public sealed class RequestBodyTests : ClientFixture
{
    /// <summary>
    /// Bodies are compared as text, so the order of keys in these fragments counts. The map comes
    /// before the set here and after it in InEvent, so one cannot stand in for the other.
    /// </summary>
    private const string EventStart = "{#,'map_id':0,'set_id':0,'event_id':0}";
    /// <summary>
    /// Left open after its last comma: whatever is appended has to bring the remaining keys and the
    /// closing brace, as OnRail and AtStation do.
    /// </summary>
    private const string InEvent = "{#,'set_id':0,'map_id':0,'event_id':0,";
    private const string OnRail = "'travel_play_id':'','rail_id':0}";
    private const string EventPause = InEvent + "'event_value':0,'travel_play_id':'','event_point':0,'distance':0,'rail_id':0}";
    private const string AtStation = "'station_id':0,'section_id':0,'elapsed_time':'','distance':0,'direction':0," + OnRail;

    /// <summary>What each request puts on the wire. "#" stands for its <c>retry_id</c> and ' for ".</summary>
    private static (HTTPClient Request, string Line)[] Catalogue() =>
    [
        (new APIGetUrl(), "geturl {}"),
        (new APIUserLogin(), "login {}"),
        (new APIUserRegist("こま", "u"), "register {#,'nickname':'こま','uuid':'u'}"),
        (new APIUserMigration(7, "u", "p"), "user/migration {#,'user_id':7,'uuid':'u','migration_password':'p'}"),
        (new APIUserMigrationPass("p"), "user/migration/getcode {#,'migration_password':'p'}"),
        (new APIUserNameChanged("n"), "user/nickname/change {#,'nickname':'n'}"),
        (new APIUserInfo(), "user/info {}"),
        (new APIUserMapData(), "user/map {}"),
        (new APITutorialUser(), "user/tutorial {}"),
        (new APITutorialProgress(3), "user/tutorial/progress {#,'tutorial_id':3}"),
        (new APIClientDB(), "masterdata/clientdb {#}"),
        (new APITravelStart(1, 2), "travel/start {#,'map_id':1,'set_id':2}"),
        (new APITravelPause(new() { train_position = { x = 0.1f } }), "travel/pause {#,'map_id':0,'set_id':0,'distance':0,"
            + "'park_point':0,'train_position':{'x':0.10000000149011612,'y':0,'z':0},'travel_play_id':''}"),
        (new APITravelPass(new()), "travel/pass {#,'map_id':0,'set_id':0,'layout_id':0,'travel_play_id':'','rail_id':0}"),
        (new APITravelStop(new()),
            "travel/stop {#,'map_id':0,'set_id':0,'distance':0,'park_point':0,'travel_play_id':'','rail_id':0}"),
        (new APITravelEnd(), "travel/end {}"),
        (new APIGetUserItemPossession(), "user/item {}"),
        (new APIUseItem(1, 2, 3), "user/item/consumption {#,'item_id':1,'num':2,'set_id':3}"),
        (new APIGetUserObjectPossession(), "user/object {}"),
        (new APIGetUserFormationList(), "train/set/list {}"),
        (new APIUserSetFormation(0, [4, 5]), "train/set {#,'set_id':0,'train_set_list':[4,5]}"),
        (new APIUserFavoriteTrain([1]), "user/favorite {#,'set_id':[1]}"),
        (new APIGetPresentBoxList(), "present/list {}"),
        (new APIPresentBoxResult([8]), "present/receive {#,'receive_list':[8]}"),
        (new APIUserEvent(2), "user/event {#,'event_id':2}"),
        (new APIBookList(), "user/book {}"),
        (new APIShopType(), "shop/item {}"),
        (new APIShopTrainChange(1, 2, 0), "shop/trainchange {#,'id':1,'num':2,'limited_flag':0}"),
        (new APIAnnouncement(), "announcement {}"),
        (new APIAnnouncementReadAll(), "announcement/read {}"),
        (new APIBannerList(), "banner {}"),
        (new APIBoardList(1), "bbs/list {#,'board_id':1}"),
        (new APIBoardWrite(1, "t"), "bbs/write {#,'board_id':1,'text':'t'}"),
        (new APIBylawUrl(1), "bylaw {#,'bylaw_id':1}"),
        (new APIEventList(), "event/list {}"),
        (new APIEventStart(new()), "event/start " + EventStart),
        (new APIEventStampRallyStart(new()), "event/stamp/start " + EventStart),
        (new APIEventTimeTableStart(new()), "event/timetable/start " + EventStart),
        (new APIEventPass(new()),
            "event/pass {#,'map_id':0,'set_id':0,'event_id':0,'station_id':0,'rail_id':0,'travel_play_id':''}"),
        (new APIEventTimeTablePass(new()), $"event/timetable/pass {InEvent}'section_id':0,'station_id':0,{OnRail}"),
        (new APIEventPause(new()), "event/pause " + EventPause),
        (new APIEventStampRallyPause(new()), "event/stamp/pause " + EventPause),
        (new APIEventTimeTablePause(new()), $"event/timetable/pause {InEvent}{AtStation}"),
        (new APIEventStop(new()),
            $"event/stop {InEvent}'event_value':0,'travel_play_id':'','event_point':0,'rail_id':0,'station_id':0}}"),
        (new APIEventStampRallyStop(new()), $"event/stamp/stop {InEvent}'event_point':0,{AtStation}"),
        (new APIEventTimeTableStop(new()), $"event/timetable/stop {InEvent}'event_point':0,{AtStation}"),
        (new APIEventRanking(1, 2, 3), "rank/info {#,'event_id':1,'start':2,'end':3}"),
        (new APIEventSpecificList(), "event/specific/list {}"),
        (new APIGachaList(), "gacha/list {}"),
        (new APIGachaRoll(1, 10), "gacha/roll {#,'gacha_id':1,'count':10}"),
        (new APIShopList(), "shop {}"),
        (new APIShopExchange(1), "shop/exchange {#,'limited_flag':1}"),
        (new APIShopChange(2, 9), "shop/itemchange {#,'shop_type':2,'id':9}"),
        (new APIRecycle([6]), "recycle {#,'recycle_list':[6]}"),
        (new APIProbabilityUrl(1), "gacha/probability {#,'gacha_id':1}"),
        (new APILoginBonus(), "login/bonus {#}"),
        (new APIMapLayoutInfo(1, 2), "map/layout/info {#,'map_id':1,'event_id':2}"),
        (new APIMapLayoutEdit(new() { layout_info = [new() { x = -1.25f }] }), "map/layout/edit {#,'map_id':0,'layout_info':"
            + "[{'object_id':0,'layout_id':0,'type':0,'init_display_flag':0,'x':-1.25,'y':0,'z':0,'rotation':0}]}"),
        (new APIMapStationNameChange(new()), "map/station/namechange {#,'map_id':0,'station_name':[]}"),
        (new APIGetMissionList(), "mission/list {}"),
        (new APIMissionReceive(1), "mission/receive {#,'mission_id':1}"),
        (new APIMissionCollaboClear(1), "mission/collabo {#,'collabo_id':1}"),
        (new APIMissionSecretVoice(), "secret/voice {}"),
        (new APIMissonPhoto(), "album/take/picture {}"),
        (new APIMstList(), "bbs/mstlist {}"),
        (new APIObjectName(), "object/name {}"),
    ];

    [Fact]
    public void Every_call_posts_its_own_path_and_keys_and_survives_a_reply_without_any()
    {
        var catalogue = Catalogue();
        List<string> handedNothing = [];
        // The reply is valid JSON but has no keys. A callback that is handed null notes its path,
        // the part of the line before the first space; one that is handed an object adds nothing.
        foreach (var (request, line) in catalogue)
            Exchange(request.OnReply(reply => handedNothing.AddRange(reply is null ? [line.Split(' ')[0]] : [])), "{}");

        // Swaps the retry_id for # so that the expected lines can be fixed text. Only an id of
        // exactly 16 digits or lower-case letters matches; one of another shape stays in the body
        // and fails the comparison.
        var sent = Wire.Calls.Select(call => $"{call.Path} {Regex.Replace(call.Body, "\"retry_id\":\"[0-9a-z]{16}\"", "#")}");
        // The text must match to the character, number format included: 0.1f is expected as
        // 0.10000000149011612, the float widened to a double. As every apostrophe becomes a double
        // quote, no value in the catalogue can contain one.
        Assert.Equal(catalogue.Select(entry => entry.Line.Replace('\'', '"')), sent);
        Assert.All(Wire.Calls, call => Assert.Equal(HttpMethod.Post, call.Method));
        // Both sides are sorted, so the catalogue need not follow the order of Api.All. Repeats
        // are kept, so an endpoint that is left out or sent twice fails.
        Assert.Equal(Api.All.Select(endpoint => endpoint.Path).Order(), Wire.Calls.Select(call => call.Path).Order());
        // Lists, in catalogue order, the requests that answer false; a new one that does so has to
        // be added here.
        Assert.Equal(
            ["geturl", "login", "register", "user/migration", "travel/stop"],
            catalogue.Where(entry => !entry.Request.TimeChangeReLogin()).Select(entry => entry.Line.Split(' ')[0]));
        // For these an empty reply reaches the callback as null, so their callers must be ready
        // for it.
        Assert.Equal(
            ["travel/pause", "user/item/consumption", "user/favorite", "event/pass", "event/timetable/pass", "event/stamp/pause",
                "event/timetable/pause", "mission/collabo", "secret/voice", "album/take/picture"],
            handedNothing);
    }

    /// <summary>
    /// The order of the exchanges matters: a request while nothing is stored, the two whose replies
    /// store values, then the first request again to show the difference.
    /// </summary>
    [Fact]
    public void Headers_start_from_a_fresh_devices_defaults_and_follow_registration_and_login()
    {
        Exchange(new APIUserInfo(), "{}");
        // The uuid expected later is the one sent here, since the reply brings only the user id
        // and the table value.
        Exchange(new APIUserRegist("n", "secret-uuid"), "{'user_id':42,'table_allocate_value':'3'}");
        // The table value 4 has to replace the 3 that came with registration.
        Exchange(new APIUserLogin(),
            "{'login_info':{'access_token':'secret-token','table_allocate_value':'4'},'client_db_version':'v9'}");
        Exchange(new APIUserInfo(), "{}");

        // The headers are compared as a whole, so this also demands that no access token or
        // database version is sent before login.
        var expected = new Dictionary<string, string>
        {
            ["User-Agent"] = "client/1.0.0 (1/Headless; Headless)",
            ["Content-Type"] = "application/json; charset=UTF-8",
            ["X-USER-ID"] = "0",
            ["X-USER-UUID"] = "",
            ["X-TABLE-ALLOCATE"] = "0",
            ["X-CLIENT-VERSION"] = "1.0.0",
            ["X-PLATFORM"] = "1",
        };
        // Body shows this request as {}, so Raw is pinned separately: a change to the form in
        // which a body travels shows up here. The text has to come out the same on every run.
        Assert.Equal("4OGiD590PGZPR5hFFSZIwrlXHbP2/y1tDQ4mBpWPwMU=", Wire.Calls[0].Raw);
        Assert.Equal(expected, Wire.Calls[0].Headers);

        (expected["X-USER-ID"], expected["X-USER-UUID"], expected["X-TABLE-ALLOCATE"]) = ("42", "secret-uuid", "4");
        (expected["X-ACCESS-TOKEN"], expected["X-CLIENT-DB-VERSION"]) = ("secret-token", "v9");
        Assert.Equal(expected, Wire.Calls[^1].Headers);
        // The uuid and the token both contain this word, so one search shows that neither was
        // logged.
        Assert.DoesNotContain(Log.Lines, line => line.Message.Contains("secret"));
    }

    [Fact]
    public void The_servers_addresses_replace_the_built_in_ones_for_requests_made_afterwards()
    {
        // Made before the new addresses arrive and read after them, to show that a request keeps
        // the address it was constructed with.
        var early = new APIUserInfo();
        Assert.Equal("http://built-in.test/files/Android/", GameSettings.GetDownloadAssetsPath());

        // Both addresses end in a slash because the paths expected below follow them directly.
        Exchange(new APIGetUrl(), "{'api':'http://api.test/v1/','asset':'http://cdn.test/'}");

        Assert.Equal("http://built-in.test/user/info", early.Url);
        Assert.Equal("http://api.test/v1/user/info", new APIUserInfo().Url);
        Assert.Equal("http://cdn.test/Android/", GameSettings.GetDownloadAssetsPath());
    }
}
