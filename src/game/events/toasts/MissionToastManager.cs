using System.Text;

namespace Marbello.Game.Events;

/// <summary>Announces each achieved mission, once on this device, in a toast over whatever is showing.</summary>
public sealed partial class MissionToastManager : SingletonMono<MissionToastManager>
{
    private const string TOAST_END_FILE = "mission_toast.json";
    private const string MISSION_TEXT_COLOR = "#4A0000";
    private const int SAME_TIME_DRAW_NUM = 4;
    private const float DRAW_OBJ_RANGE = 80;

    /// <summary>The first slot's middle lies this far below the top of the screen, clear of the header.</summary>
    private const float FirstSlotDrop = Theme.HeaderHeight + 48;

    private readonly List<int> _drawEndMissionIdList = [];
    private readonly List<ToastDraw> _drawObjList = [];
    private readonly List<MissionData> _missionList = [];
    private readonly Widget _slots = new Widget().At(Anchor.TopRight, 0, -FirstSlotDrop);

    /// <summary>A toast is waiting or on the screen.</summary>
    public bool isDrawToast => _missionList.Count > 0 || _drawObjList.Exists(static slot => slot.Active);

    private static string FilePath => GameSettings.GetMasterDataPath() + TOAST_END_FILE;

    /// <summary>Queues those of the missions whose reward waits and that have not been announced.</summary>
    public void SetToast(IEnumerable<MissionData> missions)
    {
        foreach (var mission in missions)
        {
            var id = mission.mission_id;
            var known = _drawEndMissionIdList.Contains(id) || _missionList.Exists(queued => queued.mission_id == id);
            if (mission.achieved == GameDefs.MISSION_ACHIEVED_STATE_CLEAR && !known)
                _missionList.Add(mission);
        }
    }

    /// <summary>
    /// Deletes the file of the announced ids. Those held for this run stay, and the next toast writes them back.
    /// </summary>
    public void DeleteSaveData()
    {
        if (FileUtil.IsFileExists(FilePath))
            FileUtil.DeleteFile(FilePath);
    }

    protected override void Created()
    {
        base.Created();
        if (IsDestroyed)
            return;

        Node.Add(new Canvas(CanvasOrder.Toasts, "ToastCanvas").With(_slots));
        UserDataManager.Instance.MissionsReported += SetToast;
        var saved = Encoding.UTF8.GetString(FileUtil.ReadFileQuietly(FilePath) ?? []);
        if (Json.TryRead<WorkMasterReadJsonCrass<int>>(saved, out var ids))
            _drawEndMissionIdList.AddRange(ids.json);
    }

    protected override void Tick()
    {
        var announced = _drawEndMissionIdList.Count;
        for (var i = 0; i < _missionList.Count; i++)
        {
            if (CreateToast(_missionList[i]))
                _missionList.RemoveAt(i--);
        }

        if (_drawEndMissionIdList.Count > announced)
            FileUtil.SaveFile(FilePath, Json.WriteRows(_drawEndMissionIdList));
    }

    /// <summary>False without a free slot or without the mission's words: the first list comes before the texts.</summary>
    private bool CreateToast(MissionData mission)
    {
        if (MasterDataManager.Instance.GetMissionConditionTextData(mission.condition_id) is not { } condition
            || GetDrawOKObj() is not { } slot)
        {
            return false;
        }

        var line = $"<color={MISSION_TEXT_COLOR}>{MissionWording.Achievement(mission, condition)}</color>";
        slot.UpdateDrawToast(GlobalText.Format(GlobalTextId.MISSION.MISSION_TOAST, line));
        _drawEndMissionIdList.Add(mission.mission_id);
        return true;
    }

    private ToastDraw? GetDrawOKObj()
    {
        var slot = _drawObjList.Find(static slot => !slot.Active);
        if (slot is null && _drawObjList.Count < SAME_TIME_DRAW_NUM)
            _drawObjList.Add(slot = _slots.Add(new ToastDraw(y: -DRAW_OBJ_RANGE * _drawObjList.Count)));
        return slot;
    }
}
