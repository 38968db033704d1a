/*
 * Shows the player's records in the header and keeps its repair clock running between replies from
 * the server. ChangeValue copies the figures and picks the formation with the shortest repair;
 * UpdateRepairTime then works from that choice on each update, so ChangeValue has to come first.
 * Both share the count of formations still in repair, which ends the update early once it reaches
 * zero.
 */
namespace Marbello.Game.Home;

/// <summary>The home scene's header: the player's name, the formations that can run, the coins and the tickets.</summary>
public sealed partial class HomeHeader : Header
{
    private const int MostBonusPoints = 999_999_999;
    private const int TIME_VALUE = 60;

    private int _repairTime;
    private int _minRepairTrainKey;
    private int _repairTrainCount;
    private int _minutesShown;

    private static UserDataManager User => UserDataManager.Instance;

    /// <summary>Hours and minutes, without whole days. The last minute stays on the clock until it is over.</summary>
    public static string Countdown(int seconds)
    {
        // Values under 60 count as 60, so 0 to 59 seconds still read as one minute. Hours drops
        // whole days: 90,000 seconds, or 25 hours, gives 1 hour and 0 minutes.
        var left = TimeSpan.FromSeconds(Math.Max(seconds, TIME_VALUE));
        return string.Format(GameDefs.HOME_REPAIR_TIME_FORMAT, left.Hours, left.Minutes);
    }

    public void ShowBackButton(bool shown) => (BackButton.Active, _menuButton.Active) = (shown, !shown);

    public void ChangeName() => _userNameText.Text = User.UserData.nickname;

    public void ChangeValue()
    {
        var formations = User.TrainFormationList;
        _repairTime = formations._minRepairTime;
        // The shortest time is matched back to its formation, the first one if several tie.
        // Without a match the former key stays.
        _minRepairTrainKey = formations._formationList.Values
            .FirstOrDefault(formation => formation.stamina_full_recover_time == _repairTime)?.set_id ?? _minRepairTrainKey;
        if (_repairTime <= 0)
            ClearCountdown();

        _trainNumText.Text = $"{formations._travelTrainNum}";
        // Formations not counted as ready to travel are taken to be in repair.
        _repairTrainCount = formations._formationList.Count - formations._travelTrainNum;
        _kivopathText.Value = Math.Min(User.UserData._userData.GetAllTicket, GameDefs.MAX_KIVO_PATH_NUM);
        _trainPointText.Value = Math.Min(User.UserData._userData.bonus_point, MostBonusPoints);
    }

    /// <summary>Counts the repairs down, and makes a formation ready without asking the server.</summary>
    public void UpdateRepairTime()
    {
        if (_repairTrainCount <= 0)
            return;

        foreach (var (setId, formation) in User.TrainFormationList._formationList)
        {
            if (!formation.repair_flag)
                continue;
            // The recovery time counts from _passageTime, so it is not lowered on each update: 120
            // seconds with 30.9 passed leaves 90.
            var remaining = formation.stamina_full_recover_time - (int)(Time.Now - formation._passageTime).TotalSeconds;
            if (remaining <= 0)
                FinishRepair(formation, remaining);
            else if (_repairTime > 0 && setId == _minRepairTrainKey)
                ShowCountdown(remaining);
        }
    }

    private void FinishRepair(TrainFormationData formation, int remaining)
    {
        (formation.repair_flag, formation.travel_flag, formation.stamina_full_recover_time) = (false, true, remaining);
        // One formation moves from the repair count to the ready count, so their sum stays the
        // same.
        _trainNumText.Text = $"{++User.TrainFormationList._travelTrainNum}";
        _repairTrainCount--;
        if (formation.set_id == _minRepairTrainKey)
            ClearCountdown();
    }

    private void ShowCountdown(int seconds)
    {
        // The text is rebuilt only when the whole minute changes: 125 and 121 seconds both give 2.
        // A hidden clock is redrawn in any case.
        if (_repairClock.Active && _minutesShown == seconds / TIME_VALUE)
            return;
        (_repairClock.Active, _minutesShown, _trainTimeText.Text) = (true, seconds / TIME_VALUE, Countdown(seconds));
    }

    private void ClearCountdown() => (_repairClock.Active, _trainTimeText.Text) = (false, "");
}
