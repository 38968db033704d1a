/*
 * Lists missions by tab and claims their rewards. ConnectData counts the badges and then rebuilds
 * the list from the user data; a change of tab only rebuilds the list. A claim runs from GetButton
 * to the server, then through the receipt dialog to GetMissionList, whose requests end in
 * ConnectData again. During the tutorial's lesson the tabs are locked, and a claim also moves the
 * tutorial on.
 */
namespace Marbello.Game.Events;

/// <summary>The player's missions in four tabs, from which rewards are claimed. The server judges them.</summary>
public sealed partial class MissionSelect : PageScreen
{
    private List<MissionData> _nowMissionList = [];
    private MissionType _nowMissionType = MissionType.Main;

    /// <summary>The tabs, by the <c>mission_type</c> that each lists.</summary>
    public enum MissionType { Main = 1, Event = 3, Daily = 2, Collaboration = 4 }

    /// <summary>
    /// Read from the user data at each use, so a list that has been replaced by a reload is picked
    /// up.
    /// </summary>
    private static List<MissionData> Missions => UserDataManager.Instance.MissionData._missionList;

    private static bool IsLesson => UserDataManager.Instance.UserTutorial.tutorial_id == UserTutorial.TUTORIAL_STATE_RUN_END;

    public override void OnShow()
    {
        base.OnShow();
        ConnectData();
    }

    public override void OnShowing()
    {
        if (!IsLesson)
            return;
        _tutorialManager.SetStep(0);
        foreach (var tab in _headerButtons.Buttons)
            tab.Interactable = false;
        _tutorialManager.Explain(UserTutorial.DIALOG_TEXT_ID_MISSION);
        // CreateObjects turns scrolling on again, so this has to come after the list is built, and
        // it lasts only until the next rebuild.
        _scrollRect.Scrolls = Axes.None;
    }

    public override void OnHide() => DebugCommon.Log("MissionSelect OnHide");

    /// <summary>A received mission leaves its tab, unless it has a page to visit again.</summary>
    private static List<MissionData> ListOf(MissionType tab) => Missions.FindAll(mission =>
        mission.mission_type == (int)tab
        && (tab == MissionType.Collaboration || mission.achieved != GameDefs.MISSION_ACHIEVED_STATE_GET));

    private void OnMissionTypeButton(MissionType tab)
    {
        if (tab == _nowMissionType)
            return;
        _nowMissionType = tab;
        CreateObjects();
    }

    private void ConnectData()
    {
        SetDataList();
        CreateObjects();
    }

    /// <summary>Each tab's badge shows how many rewards wait on it, however many.</summary>
    private void SetDataList()
    {
        // Enum.GetValues sorts by value and not by declaration, so the pairs run 1 to 4, main,
        // daily, event, collaboration, just as the tabs do.
        foreach (var (tab, badge) in Enum.GetValues<MissionType>().Zip(_headerBadges))
            badge.Count = ListOf(tab).Count(mission => mission.achieved == GameDefs.MISSION_ACHIEVED_STATE_CLEAR);
    }

    private void CreateObjects()
    {
        // The new list must be in place before Show, because DrawObject reads it by index.
        ChangeNowList();
        _scrollRect.Scrolls = Axes.Vertical;
        _scrollRect.Show(_nowMissionList.Count);
    }

    private void ChangeNowList()
    {
        _nowMissionList = ListOf(_nowMissionType);
        _allClearText.Active = _nowMissionList.Count == 0;
    }

    private void DrawObject(MissionPartsControll cell, int index) => cell.SetParam(_nowMissionList[index]);

    private void GetButton(int missionID) =>
        new APIMissionReceive(missionID).OnSuccess(reply => ConnectSucsess(missionID, reply)).Send();

    private void ConnectSucsess(int missionID, ResponseMissionReceive reply) => DialogOK.Tell(
        MissionWording.Receipt(missionID, reply.receive_list),
        _ => GetMissionList(missionID),
        GlobalText.Get(GlobalTextId.MISSION.MISSION_RESULT_TITLE));

    private void GetMissionList(int receivedId)
    {
        // Looked up in the list still on display, since a received mission leaves its tab with the
        // next rebuild. Only a map reward has the player's maps fetched again.
        if (_nowMissionList.Find(mission => mission.mission_id == receivedId) is { reward_type: GameDefs.MISSION_REWARD_MAP })
            new APIUserMapData().Enqueue();
        new APIGetMissionList().Enqueue();
        // The redraw hangs on the request queued last, behind the mission list, so that it reads
        // the reloaded missions.
        new APIGetPresentBoxList().OnSuccess(ConnectData).Enqueue();
        ConnectionManager.Instance.MultipleRequest();
        if (IsLesson)
            _tutorialManager.ConnectTutorialProgress(UserTutorial.TUTORIAL_STATE_MISSION_END, SceneId.HomeMain, move: true);
    }
}
