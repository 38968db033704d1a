namespace Marbello.Game.Events;

/// <summary>One row of the mission list.</summary>
/// <param name="receive">Gets the mission's id.</param>
/// <param name="visit">Gets the id of the mission's collaboration.</param>
public sealed partial class MissionPartsControll(Action<int> receive, Action<int> visit) : View
{
    private MissionData _missionData = new();

    public void SetParam(MissionData mission)
    {
        _missionData = mission;
        _achievementCondition.Text = MissionWording.Condition(mission);
        _presentInfo.Text = MissionWording.Reward(mission);
        _presentImage.Show(mission.reward_id, mission.reward_type);

        // An error is to be kept small, so it has no progress to show.
        _slider.Active = mission.condition_id != GameDefs.MISSION_CONDITION_TIME_EVENT_ERROR;
        (_slider.Max, _slider.Value) = (mission.primary_value, mission.progress);
        _achievementValue.Text = _slider.Active ? $"{mission.progress} / {mission.primary_value}" : "";

        _missionButton.Active = mission.mission_type == GameDefs.MISSION_TYPE_COLLABO;
        _achievementImage.Active = mission.achieved >= GameDefs.MISSION_ACHIEVED_STATE_CLEAR;
        GetButton.Interactable = mission.achieved == GameDefs.MISSION_ACHIEVED_STATE_CLEAR;
        GetButton.Text = mission.achieved switch
        {
            < GameDefs.MISSION_ACHIEVED_STATE_CLEAR => "挑戦中",
            GameDefs.MISSION_ACHIEVED_STATE_CLEAR => "受け取る",
            _ => "受取済み",
        };
        GetButton.Faced(_achievementImage.Active ? Theme.Green : Theme.Paper);
    }

    private void OnGetButton() => receive(_missionData.mission_id);

    private void OnMissionClearButton() => visit(_missionData.secondary_value);
}
