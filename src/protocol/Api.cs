/*
 * Lists the game's API as typed endpoints, one static field for each call. A field ties a path to
 * the type of the body sent and the type of the reply, so both sides compile against the same
 * pair. The paths have no leading slash, as the base addresses handed out by GetUrl end in one.
 * The list at the end gathers the fields by reflection, so a new call needs no second entry.
 */
namespace Marbello.Protocol;

/// <summary>Every call of the game's API, for the client to make and the server to answer.</summary>
public static class Api
{
    // Start-up and account
    public static readonly Endpoint<EmptyBody, ResponseGetUrl> GetUrl = new("geturl");
    /// <summary>
    /// The reply gives the new user_id but no access token. That comes with Login.
    /// </summary>
    public static readonly Endpoint<PostUserRegist, ResponseUserRegist> Register = new("register");
    /// <summary>
    /// The reply also names the version of the master files that the client must hold.
    /// </summary>
    public static readonly Endpoint<EmptyBody, ResponseUserLogin> Login = new("login");
    /// <summary>
    /// The reply brings its own access_token, as Login's does, but no version of the master files.
    /// </summary>
    public static readonly Endpoint<PostUserMigration, ResponseUserMigration> Migration = new("user/migration");
    /// <summary>
    /// Despite its path, this call sends a password for the later hand-over, and the client does
    /// not read the reply.
    /// </summary>
    public static readonly Endpoint<PostUserMigrationPass, ResponseUserMigrationPass> MigrationGetCode =
        new("user/migration/getcode");
    /// <summary>
    /// The reply holds the nickname as stored, which is the one to show.
    /// </summary>
    public static readonly Endpoint<PostUserNameChanged, ResponseUserNameChanged> NicknameChange = new("user/nickname/change");
    public static readonly Endpoint<EmptyBody, ResPonseUserInfo> UserInfo = new("user/info");
    /// <summary>
    /// Inside this class the bare name UserTutorial means this field, not the type of the same name
    /// that the reply carries.
    /// </summary>
    public static readonly Endpoint<EmptyBody, ResponseTutorialUser> UserTutorial = new("user/tutorial");
    /// <summary>
    /// The reply type is shared with Recycle, so a change to it touches both calls.
    /// </summary>
    public static readonly Endpoint<PostTutorialProgress, ResponseRecycle> TutorialProgress = new("user/tutorial/progress");
    /// <summary>
    /// The body has no fields beyond retry_id, and LoginBonus uses the same type.
    /// </summary>
    public static readonly Endpoint<PostUserLogin, ResponseClientDb> ClientDb = new("masterdata/clientdb");
    public static readonly Endpoint<EmptyBody, ResponseObjectName> ObjectName = new("object/name");

    // Runs
    public static readonly Endpoint<PostTravelStart, ResponseTravelStart> TravelStart = new("travel/start");
    public static readonly Endpoint<PostTravelPause, ResponseTravelPause> TravelPause = new("travel/pause");
    /// <summary>
    /// Passing a station answers with the same type as starting a run, and so does TravelEnd.
    /// Whoever changes that reply must check all three.
    /// </summary>
    public static readonly Endpoint<PostTravelPass, ResponseTravelStart> TravelPass = new("travel/pass");
    public static readonly Endpoint<PostTravelStop, ResponseTravelStop> TravelStop = new("travel/stop");
    public static readonly Endpoint<EmptyBody, ResponseTravelStart> TravelEnd = new("travel/end");

    // Holdings and formations
    public static readonly Endpoint<EmptyBody, ResponseUserItemPossession> UserItem = new("user/item");
    /// <summary>
    /// A plain ResponseBase brings back no holdings, so new amounts have to come from another call,
    /// such as UserItem.
    /// </summary>
    public static readonly Endpoint<PostUseItem, ResponseBase> UseItem = new("user/item/consumption");
    public static readonly Endpoint<EmptyBody, ResponseUserObjectPossession> UserObject = new("user/object");
    public static readonly Endpoint<EmptyBody, ResponseBookList> UserBook = new("user/book");
    public static readonly Endpoint<EmptyBody, ResponseUserFormationList> TrainSetList = new("train/set/list");
    public static readonly Endpoint<PostUserSetFormation, ResponseUserSetFormation> TrainSet = new("train/set");
    public static readonly Endpoint<PostUserFavoriteTrain, ResponseBase> UserFavorite = new("user/favorite");

    // Maps
    public static readonly Endpoint<EmptyBody, ResponseUserMapData> UserMap = new("user/map");
    public static readonly Endpoint<PostMapLayoutInfo, ResponseMapLayoutInfo> MapLayoutInfo = new("map/layout/info");
    /// <summary>
    /// An edit answers with the same type as MapLayoutInfo, and so does a change of station name.
    /// One handler can therefore read all three replies.
    /// </summary>
    public static readonly Endpoint<PostMapLayoutEdit, ResponseMapLayoutInfo> MapLayoutEdit = new("map/layout/edit");
    public static readonly Endpoint<PostMapStationNameChange, ResponseMapLayoutInfo> StationNameChange =
        new("map/station/namechange");

    // Information
    public static readonly Endpoint<EmptyBody, ResponseAnnouncement> Announcement = new("announcement");
    /// <summary>
    /// This has the same empty body and reply type as Announcement, so only the path tells the two
    /// calls apart.
    /// </summary>
    public static readonly Endpoint<EmptyBody, ResponseAnnouncement> AnnouncementRead = new("announcement/read");
    public static readonly Endpoint<EmptyBody, ResponseBannerList> Banner = new("banner");
    public static readonly Endpoint<PostBylawUrl, ResponseBylawUrl> Bylaw = new("bylaw");
    public static readonly Endpoint<EmptyBody, ResponseMstList> BoardMasterList = new("bbs/mstlist");
    public static readonly Endpoint<PostBoardList, ResponseBoardList> BoardList = new("bbs/list");
    public static readonly Endpoint<PostBoardWrite, ResponseBoardWrite> BoardWrite = new("bbs/write");

    // Gacha and shop
    public static readonly Endpoint<EmptyBody, ResponseGachaList> GachaList = new("gacha/list");
    public static readonly Endpoint<PostGachaRoll, ResponseGachaRoll> GachaRoll = new("gacha/roll");
    public static readonly Endpoint<PostProbabilityUrl, ResponseProbabilityUrl> GachaProbability = new("gacha/probability");
    public static readonly Endpoint<EmptyBody, ResponseShopList> Shop = new("shop");
    public static readonly Endpoint<EmptyBody, ResponseShopType> ShopItem = new("shop/item");
    public static readonly Endpoint<PostShopChange, ResponseShopChange> ShopItemChange = new("shop/itemchange");
    public static readonly Endpoint<PostShopExchange, ResponseShopExchange> ShopExchange = new("shop/exchange");
    public static readonly Endpoint<PostShopTrainChange, ResponseShopTrainChange> ShopTrainChange = new("shop/trainchange");
    public static readonly Endpoint<PostRecycle, ResponseRecycle> Recycle = new("recycle");

    // Missions and presents
    public static readonly Endpoint<EmptyBody, ResponseGetMissionList> MissionList = new("mission/list");
    public static readonly Endpoint<PostMissionReceive, ResponseMissionReceive> MissionReceive = new("mission/receive");
    public static readonly Endpoint<PostMissionCollaboClear, ResponseBase> MissionCollabo = new("mission/collabo");
    /// <summary>
    /// A secret voice answers with the type of MissionList, as hearing one counts for missions.
    /// </summary>
    public static readonly Endpoint<EmptyBody, ResponseGetMissionList> SecretVoice = new("secret/voice");
    public static readonly Endpoint<EmptyBody, ResponseBase> TakePicture = new("album/take/picture");
    public static readonly Endpoint<PostUserLogin, ResponseLoginBonus> LoginBonus = new("login/bonus");
    public static readonly Endpoint<EmptyBody, ResponseGetPresentBoxList> PresentList = new("present/list");
    public static readonly Endpoint<PostPresentBoxResult, ResponsePresentBoxResult> PresentReceive = new("present/receive");

    // Events
    public static readonly Endpoint<EmptyBody, ResponseEventList> EventList = new("event/list");
    public static readonly Endpoint<EmptyBody, ResponseEventSpecificList> EventSpecificList = new("event/specific/list");
    public static readonly Endpoint<PostUserEvent, ResponseUserEvent> UserEvent = new("user/event");
    public static readonly Endpoint<PostEventRanking, ResponseEventRanking> RankInfo = new("rank/info");
    /// <summary>
    /// Ordinary events, stamp rallies and timetable events share this start body. A field added for
    /// one kind is sent for the other two as well.
    /// </summary>
    public static readonly Endpoint<PostEventStart, ResponseEventStart> EventStart = new("event/start");
    /// <summary>
    /// Unlike TravelPass, this returns only a ResponseBase, with no run data to read.
    /// </summary>
    public static readonly Endpoint<PostEventPass, ResponseBase> EventPass = new("event/pass");
    public static readonly Endpoint<PostEventPause, ResponseBase> EventPause = new("event/pause");
    public static readonly Endpoint<PostEventStop, ResponseEventStop> EventStop = new("event/stop");
    public static readonly Endpoint<PostEventStart, ResponseEventStart> StampStart = new("event/stamp/start");
    /// <summary>
    /// Body and reply match EventPause. Only the path says that a rally is meant.
    /// </summary>
    public static readonly Endpoint<PostEventPause, ResponseBase> StampPause = new("event/stamp/pause");
    /// <summary>
    /// The body is the one timetable events use to stop, but the reply is the rally's own type.
    /// </summary>
    public static readonly Endpoint<PostEventTimeTableStop, ResponseEventStampRallyStop> StampStop = new("event/stamp/stop");
    /// <summary>
    /// Timetable events share the start body but have their own reply type, so this answer cannot
    /// be read as a ResponseEventStart.
    /// </summary>
    public static readonly Endpoint<PostEventStart, ResponseEventTimeTableStart> TimeTableStart = new("event/timetable/start");
    public static readonly Endpoint<PostEventTimeTablePass, ResponseBase> TimeTablePass = new("event/timetable/pass");
    public static readonly Endpoint<PostEventTimeTablePause, ResponseBase> TimeTablePause = new("event/timetable/pause");
    public static readonly Endpoint<PostEventTimeTableStop, ResponseEventTimeTableStop> TimeTableStop =
        new("event/timetable/stop");

    /// <summary>
    /// This must stay below the endpoints. Static initialisers run from top to bottom, so a field
    /// declared after it would still be null here, and OfType would drop it without an error.
    /// GetFields returns public fields only, so a private endpoint or one written as a property
    /// would be missing too.
    /// </summary>
    public static IReadOnlyList<Endpoint> All { get; } =
        [.. typeof(Api).GetFields().Select(member => member.GetValue(null)).OfType<Endpoint>()];
}
