/*
 * Click handlers turn the camera modes, the view selector, the station sign and the horn on or
 * off, and open the whole view and the voice dialog. Layout connects most of them to their
 * buttons. The selector's state is held in _drawPointView, which both the handlers and the
 * dialog's close callback reset, while ShowSwitch colours the automatic camera and station sign
 * buttons by their state.
 */
namespace Marbello.Game.Running;

// The buttons round the edge of the view.
public sealed partial class TrainRanning
{
    private static readonly Color EventStationColor = new(1, 0.359375f, 0.1640625f);

    /// <summary>The view selector is open.</summary>
    private bool _drawPointView;

    /// <summary>An event has its own colour on the station sign, and no photos.</summary>
    public void DressForEvent() => (_NowStationRoot.NameColor, _ScreenShotButton.Active) = (EventStationColor, false);

    /// <summary>Adds a button below the others.</summary>
    public void AddTool(IconShape icon, string name, Action onClick) => _tools.Add(Kit.IconButton(icon, name, onClick));

    public void OnClickWholeView()
    {
        if (_tutorial is not null)
            return;
        // An open dialog goes first; then the controls are hidden and the train held until
        // CloseDialogWholeView undoes both.
        DialogController.Instance.CloseDialog(closeEffect: false);
        (_HideObj.Active, Train.IsPause) = (false, true);
        OpenWholeView(CloseDialogWholeView);
    }

    private static void ShowSwitch(Button button, bool on) => button.Faced(on ? Theme.Blue : Theme.Paper);

    private void CloseDialogWholeView(object? result) => (_HideObj.Active, Train.IsPause) = (true, false);

    private void OnClickAutoMoveButton()
    {
        if (_tutorial is null)
            SetAutoCamera(!_autoCamera.IsOn);
    }

    /// <summary>
    /// The assignment passes its value on, so the button's colour and the camera's state change
    /// together.
    /// </summary>
    private void SetAutoCamera(bool on) => ShowSwitch(_autoButton, _autoCamera.IsOn = on);

    private void OnClickPointViewButton()
    {
        // The automatic camera goes off on either press, whether the selector opens or closes.
        SetAutoCamera(false);
        if (_drawPointView)
        {
            CloseViewSelect();
            return;
        }
        _drawPointView = true;
        DialogController.Instance.CreateDialog(
            DialogId.DialogViewSelect, null, CloseDialogViewSelect, startEffect: false, bg: false);
    }

    private void CloseDialogViewSelect(object? result) => _drawPointView = false;

    private void CloseViewSelect()
    {
        // CloseDialogAll does not pick out the selector, so it is called only while the selector
        // is open.
        if (_drawPointView)
            DialogController.Instance.CloseDialogAll(closeEffect: false);
        _drawPointView = false;
    }

    private void OnClickDistanceButton() => ShowStationSign(!_NowStationRoot.Active);

    private void ShowStationSign(bool shown) => ShowSwitch(_distanceButton, _NowStationRoot.Active = shown);

    /// <summary>The next touch brings everything back.</summary>
    private void OnClickHideButtonButton()
    {
        _HideObj.Active = false;
        // The selector is a dialog and no child of _HideObj, so hiding the controls would not
        // close it.
        CloseViewSelect();
    }

    private void OnClickHornButton()
    {
        _sound.SoundHorn();
        // In a free run UpdateCheckHorn sets this again each frame, and frees the button once the
        // horn is silent and the train is off a station's track.
        _HornButton.Interactable = false;
    }

    private void OnClickVoiceButton()
    {
        DialogController.Instance.CloseDialog(closeEffect: false);
        DialogController.Instance.CreateDialog(
            DialogId.DialogFreeVoice, new DialogFreeVoice.OpenParam { _mapMaster = Map.GetMapMaster }, startEffect: false);
    }
}
