namespace Marbello.Game.Events;

/// <summary>One row of the mission list.</summary>
public sealed partial class MissionPartsControll : View
{
    /// <summary>Gets the mission's id.</summary>
    public Action<int>? _getButtonDeleg;

    private Action<int>? _missionButtonDeleg;
    private MissionData _missionData = new();

    /// <summary>Adds a callback that gets the id of the mission's collaboration.</summary>
    public Action<int> SetMissionClearButton { set => _missionButtonDeleg += value; }

    public void SetParam(MissionData mission)
    {
        _missionData = mission;
        _achievementCondition.Text = MissionWording.AchievementConditionText(mission);
        _presentInfo.Text = MissionWording.PresentInfoText(mission);
        _presentImage.Show(mission.reward_id, mission.reward_type);

        // An error is to be kept small, so it has no progress to show.
        _slider.Active = mission.condition_id != GameDefs.MISSION_CONDITION_TIME_EVENT_ERROR;
        (_slider.Max, _slider.Value) = (mission.primary_value, mission.progress);
        _achievementValue.Text = _slider.Active ? $"{mission.progress} / {mission.primary_value}" : "";

        _missionButton.Active = mission.mission_type == GameDefs.MISSION_TYPE_COLLABO;
        _achievementImage.Active = mission.achieved >= GameDefs.MISSION_ACHIEVED_STATE_CLEAR;
        _getButton.Interactable = mission.achieved == GameDefs.MISSION_ACHIEVED_STATE_CLEAR;
        _getButton.Text = mission.achieved switch
        {
            < GameDefs.MISSION_ACHIEVED_STATE_CLEAR => "挑戦中",
            GameDefs.MISSION_ACHIEVED_STATE_CLEAR => "受け取る",
            _ => "受取済み",
        };
        _getButton.Faced(_achievementImage.Active ? Theme.Green : Theme.Paper);
    }

    private void OnGetButton() => _getButtonDeleg?.Invoke(_missionData.mission_id);

    private void OnMissionClearButton() => _missionButtonDeleg?.Invoke(_missionData.secondary_value);
}
