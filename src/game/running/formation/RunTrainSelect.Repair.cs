/*
 * Keeps the repair state in the formation's own data, so it outlasts a turn of the page.
 * ShowRepairState sets up all the controls when a formation is shown or its repair ends, while
 * UpdateRepairTime runs each frame and touches only the clock until time is up.
 */
using System.Globalization;

namespace Marbello.Game.Running;

// The shown formation's repair: its countdown, the tickets that end it, and the point factor that they leave.
public sealed partial class RunTrainSelect
{
    private int _shownSeconds;

    /// <summary>A free run takes no notice of repairs.</summary>
    private bool IsCountingDown => !RunningData.FreeRunning && Shown.stamina_full_recover_time > 0;

    private void ShowRepairState()
    {
        // Cleared during a repair, so that one that simply runs out leaves no point factor; only a
        // ticket can bring one.
        if (IsCountingDown)
            Shown.point_uprate = 0;
        SetStatus(RunningData.FreeRunning || !Shown.repair_flag);
        _repairPlate.Active = IsCountingDown;
        ShowFactor(RunningData.FreeRunning ? 0 : Shown.point_uprate);
        // A running clock never shows 0, so this forces the text to be written anew, even if two
        // formations have equal time left.
        _shownSeconds = 0;
        UpdateRepairTime();
    }

    private void SetStatus(bool selectable) =>
        (IsSelect, _DecisionButton.Interactable, _RepairItemButton.Active) = (selectable, selectable, !selectable);

    private void UpdateRepairTime()
    {
        if (!IsCountingDown)
            return;
        // With 600 seconds to recover and 45.8 passed, 555 are left, shown as 00:09:15.
        var left = Shown.stamina_full_recover_time - (int)(Time.Now - Shown._passageTime).TotalSeconds;
        if (left <= 0)
            EndRepair(Shown.point_uprate);
        else if (left != _shownSeconds)
            _RepairTime.Text = TimeSpan.FromSeconds(_shownSeconds = left).ToString("c", CultureInfo.InvariantCulture);
    }

    private void EndRepair(int pointFactor)
    {
        (Shown.repair_flag, Shown.travel_flag) = (false, true);
        (Shown.stamina_full_recover_time, Shown.point_uprate) = (0, pointFactor);
        // This calls UpdateRepairTime again, which may have called here; the time set to 0 above
        // ends the circle.
        ShowRepairState();
    }

    private void OnClickRepairButton()
    {
        if (RunningData.FreeRunning)
        {
            DialogOK.Tell("自由走行では使えません");
            return;
        }
        DialogController.Instance.CreateDialog(
            DialogId.DialogUseMainteItem, new DialogUseMainteItem.OpenParam { setId = Shown.set_id }, ReturnRepairDialog);
    }

    private void ReturnRepairDialog(object? result)
    {
        if (result is DialogUseMainteItem.CloseParam { repairFlag: true } used)
            EndRepair(used.itemEffectFlag ? used.upPointValue : 0);
    }
}
