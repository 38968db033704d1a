/*
 * Runs the hub itself: it refreshes the player's records, opens the other screens, and keeps
 * badges and camera up to date. OnStart enqueues the requests and draws what is already known; the
 * replies then correct the lock, the badges and the board button. Most buttons change the screen
 * directly, but present box, garage, run and map first fetch their data and move on in the success
 * handler. _angleCountor ties each camera view to the object it looks at.
 */
using PosType = Marbello.Game.Field.CameraManager.PosType;

namespace Marbello.Game.Home;

/// <summary>The hub of the game: buttons to everything else, over the diorama.</summary>
public sealed partial class HomeMain : SceneSBase
{
    /// <summary>
    /// Has to equal the length of Views, and the diorama needs a look-at object for each index.
    /// </summary>
    private const int CHANGE_ANGLE_NUM = 5;

    /// <summary>
    /// The order is that of the camera button: the screen opens on HomeAngle05, and the first press
    /// gives HomeAngle01.
    /// </summary>
    private static readonly PosType[] Views =
        [PosType.HomeAngle05, PosType.HomeAngle01, PosType.HomeAngle02, PosType.HomeAngle03, PosType.HomeAngle04];

    private readonly CameraManager _cameraManager = new()
    {
        BasePosHomeAngle01 = new(0, 3.5f, -42),
        BasePosHomeAngle02 = new(-66, 36, -72),
        BasePosHomeAngle03 = new(-12, 1.6f, -36),
        BasePosHomeAngle04 = new(11, 4.5f, -39),
        BasePosHomeAngle05 = new(-18, 8, -41),
    };

    /// <summary>
    /// Null when the screen runs under another scene manager; trains, camera and header are then
    /// left alone.
    /// </summary>
    private HomeSceneSManager? _homeManager;
    private Camera? _objectCamera;
    private int _angleCountor;
    /// <summary>
    /// This and the mission number are the values last drawn, which OnUpdate compares with the
    /// records.
    /// </summary>
    private int _presentboxNum;
    private int _missionAchievedNum;

    /// <summary>Where the present box or garage button leads once its request has been answered.</summary>
    private SceneId _nextScene = SceneId.None;

    private static UserDataManager User => UserDataManager.Instance;
    private static UserInfo Info => User.UserData._userData;

    public static void OnClickDebugButton() => Open(SceneId.HomeDebug, "OnClickDebugButton");

    public static void OnClickMenuMainButton() => Open(SceneId.MenuMain, "OnClickMenuMain");

    public override void OnStart()
    {
        new APIGetUserFormationList().Enqueue();
        new APIGetMissionList().Enqueue();
        new APIUserInfo().OnSuccess(ChangeLockIcon).Enqueue();
        new APIMstList().OnSuccess(ConnectBBSListSucsess).Enqueue();
        ConnectionManager.Instance.MultipleRequest();
        DebugCommon.Log("HomeMain OnStart");
        SimpleAudioManager.Instance.EnsureBGM(GameDefs.HOME_BGM_NAME);
        base.OnStart();

        if ((_homeManager = _sceneSManager as HomeSceneSManager) is { } home)
        {
            // The trains are parked here so that MoveTrain later finds them at their starting
            // point.
            ParkTrains(home);
            TakeCamera(home);
        }
        // Draws the numbers already held, without waiting for the requests above.
        SetBadgeValue();
        _bunnerCtrl.OnStart();
        // Clears free running, the event and the pause, so that no earlier run carries over into
        // the next.
        var run = User.UserRunningData;
        (run.FreeRunning, run.EventInfo, run.Pause) = (false, null, false);
    }

    /// <summary>
    /// The hub shows the menu button in place of the back button, and the diorama in place of the
    /// plain background.
    /// </summary>
    public override void OnShow()
    {
        DebugCommon.Log("HomeMain OnShow");
        _homeManager?.DrawHeader(true);
        _homeManager?.Draw3DObjecrt(true);
        _homeManager?.DrawBackButton(false);
        _homeManager?.DrawBackground(false);
        _bunnerCtrl.OnShow();
    }

    public override void OnUpdate()
    {
        // The information badge is not compared here; it is redrawn along with the others and
        // after each user info reply.
        if (User.PresentBoxData._maxNum != _presentboxNum || User.MissionData._achievedNum != _missionAchievedNum)
            SetBadgeValue();
    }

    /// <summary>
    /// Brings the back button back but hides the header, so a following screen that wants the
    /// header has to draw it.
    /// </summary>
    public override void OnHide()
    {
        DebugCommon.Log("HomeMain OnHide");
        _homeManager?.DrawBackButton(true);
        _homeManager?.DrawHeader(false);
    }

    public override void OnEnd() => DebugCommon.Log("HomeMain OnEnd");

    private static void Open(SceneId screen, string logLine)
    {
        DebugCommon.Log(logLine);
        SceneController.Instance.NextScene(screen);
    }

    /// <summary>
    /// Reads the target when the reply arrives, so a button must set _nextScene before it sends its
    /// request.
    /// </summary>
    private void TransitionScene() => Open(_nextScene, $"NextScene : {_nextScene}");

    private static void OnClickShopButton() => Open(SceneId.ShopMain, "OnClickShop");
    private static void OnClickGachaButton() => Open(SceneId.Gacha, "OnClickGacha");
    private static void OnClickMissionButton() => SceneController.Instance.NextScene(SceneId.MissionSelect);
    private static void OnClickChatButton() => Open(SceneId.Chat, "OnClickChat");
    private void OnClickPresentBoxButton()
    {
        _nextScene = SceneId.PresentBox;
        new APIGetPresentBoxList().OnSuccess(TransitionScene).Send();
    }

    private void OnClickGarageButton()
    {
        _nextScene = SceneId.Garage;
        new APIGetUserFormationList().OnSuccess(TransitionScene).Enqueue();
        ConnectionManager.Instance.MultipleRequest();
    }

    private static void OnClickRunButton() => OpenRunTypeSelectScene(editMode: false);

    private static void OnClickMapButton()
    {
        // While map editing is locked, the button explains this and sends no request.
        if (Info.map_edit_release != 0)
            OpenRunTypeSelectScene(editMode: true);
        else
            DialogOK.Tell(GlobalText.Get(GlobalTextId.MAP.NOT_RELEASE_MAP), closeAll: false);
    }

    /// <summary>
    /// The mode is kept in the running data because the success handler takes no argument and reads
    /// it from there.
    /// </summary>
    private static void OpenRunTypeSelectScene(bool editMode)
    {
        User.UserRunningData.EditMode = editMode;
        new APIUserMapData().OnSuccess(OpenRunTypeSelectScene).Send();
    }

    private static void OpenRunTypeSelectScene() =>
        SceneController.Instance.NextScene(User.UserRunningData.EditMode ? SceneId.MapSelect : SceneId.RunTypeSelect);

    private void OnClickInfoButton() => OpenInformation();

    /// <summary>
    /// The button can only be switched on here: an empty list leaves it as it was.
    /// </summary>
    private void ConnectBBSListSucsess(ResponseMstList reply) => _boardButton.Active |= reply.board_list.Length > 0;

    /// <summary>
    /// Handles the user info reply, which carries both the map release and the number of
    /// announcements.
    /// </summary>
    private void ChangeLockIcon()
    {
        _mapLock.Active = Info.map_edit_release == 0;
        SetBadgeValue();
    }

    private void SetBadgeValue()
    {
        (_presentboxNum, _missionAchievedNum) = (User.PresentBoxData._maxNum, User.MissionData._achievedNum);
        // A negative number leaves the badge unchanged. It is remembered all the same, so OnUpdate
        // does not redraw on every call.
        if (_presentboxNum >= 0)
            _presentBadge.Count = _presentboxNum;
        if (_missionAchievedNum >= 0)
            _missionBadge.Count = _missionAchievedNum;
        _infoBadge.Count = Info.announcement_num;
    }

    private void TakeCamera(HomeSceneSManager home)
    {
        Attach(_cameraManager);
        _objectCamera = home.Get3DCamera();
        _cameraManager.SetMainCamera = _objectCamera;
        _cameraManager.BaseObject = _objectCamera.Node;
        _cameraManager.SetBaseRoot = home.GetHomeFloorRoot();
        // Comes last, since the view is set on the camera and roots assigned above.
        ShowView();
    }

    private void ChangeAngle()
    {
        // Wraps around after the last view: from 4, (4 + 1) % 5 gives 0.
        _angleCountor = (_angleCountor + 1) % CHANGE_ANGLE_NUM;
        DebugCommon.Log($"_angleCountor : {_angleCountor}");
        ShowView();
    }

    /// <summary>
    /// Uses one index for both lists: 1 takes look-at object 1 and HomeAngle01.
    /// </summary>
    private void ShowView()
    {
        _cameraManager.TrainRoot = _homeManager?.GetLookAtObject(_angleCountor);
        _cameraManager.SetPosType(Views[_angleCountor]);
    }
}
