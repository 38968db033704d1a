using System.Globalization;

namespace Marbello.Game.Events;

// The missions that are achieved by visiting a page.
public sealed partial class MissionSelect
{
    private const int InBrowser = 0;
    private const int InWebView = 1;

    private static MissionData? MissionOf(int collaboId) => Missions.Find(mission =>
        mission.mission_type == GameDefs.MISSION_TYPE_COLLABO && mission.secondary_value == collaboId);

    private void CollaboMissionButton(int collaboId)
    {
        var collabo = MasterDataManager.Instance.GetMasterCollaboMissionData(collaboId);
        // A page that cannot be opened in a browser is no visit: it would report one to the server and show it achieved.
        if (collabo is { view_type: InWebView })
            OpenInWebView(collaboId);
        else if (collabo is { view_type: InBrowser } && PlatformExtensions.IsWebAddress(collabo.url, out _))
            OpenInBrowser(collabo);
    }

    private void OpenInWebView(int collaboId)
    {
        var path = string.Format(CultureInfo.InvariantCulture, GameDefs.WEBVIEW_URL_COLLABO, collaboId);
        var url = GameSettings.GetHostUrl() + path;
        var page = new DialogWebView.OpenParam { url = url, isCollabo = true, collaboId = collaboId };
        DialogController.Instance.CreateDialog(DialogId.DialogWebView, page, result =>
        {
            if (result is DialogWebView.CloseParam { _result: DialogBase.CloseResult.OK })
                SetCollaboGetButtonColor(collaboId);
        });
    }

    private void OpenInBrowser(MasterCollaboMissionData collabo)
    {
        if (MissionOf(collabo.collabo_id) is { achieved: GameDefs.MISSION_ACHIEVED_STATE_NON })
            new APIMissionCollaboClear(collabo.collabo_id).OnSuccess(OpenSite).Send();
        else
            OpenSite();

        void OpenSite()
        {
            Host.Current.Platform.OpenWebPage(collabo.url);
            SetCollaboGetButtonColor(collabo.collabo_id);
        }
    }

    /// <summary>Shows the visit at the top of the tab without asking the server, which has been told of it.</summary>
    private void SetCollaboGetButtonColor(int collaboId)
    {
        if (MissionOf(collaboId) is { } mission)
        {
            if (mission.achieved == GameDefs.MISSION_ACHIEVED_STATE_NON)
                (mission.achieved, mission.progress) = (GameDefs.MISSION_ACHIEVED_STATE_CLEAR, 1);
            Missions.Remove(mission);
            Missions.Insert(0, mission);
        }
        ConnectData();
    }
}
