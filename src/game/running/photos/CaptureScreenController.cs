using static Marbello.Game.GameData.GlobalTextId.TRAIN_RUNNING;

namespace Marbello.Game.Running;

/// <summary>The running screen's photo button: holds the train, photographs the field and tells how it went.</summary>
public sealed class CaptureScreenController : Component
{
    private Camera? _mainCamera;
    private TrainManager? _trainManager;
    private PhotoRoll? _roll;
    private bool _nextShotFlag = true;

    /// <summary>What was open when the button was pressed.</summary>
    private List<DialogBase> _openBefore = [];

    public Camera SetViewCamera { set => _mainCamera = value; }

    public void setTrainManager(TrainManager trainManager) => _trainManager = trainManager;

    public void OnStart() => _roll = new();

    public void OnClickCapture()
    {
        if (!_nextShotFlag || _roll is not { } roll || _mainCamera is not { } camera)
            return;
        _nextShotFlag = false;
        _trainManager?.IsPause = true;
        _openBefore = [.. DialogController.Instance.OpenDialogs];
        if (roll.IsFull)
        {
            Tell(SCREENSHOT_SAVE_FAILURE);
            return;
        }

        SimpleAudioManager.Instance.PlaySE(SimpleAudioManager.SEType.Shutter);
        this.Delay(SimpleAudioManager.Instance.SEClipLength(SimpleAudioManager.SEType.Shutter), () =>
        {
            var screen = Host.Current.Platform.ScreenSize;
            var saved = roll.SavePhotoData(camera.Photograph((int)screen.X, (int)screen.Y));
            if (saved)
                ReportPhoto();
            Tell(saved ? SCREENSHOT_SAVE_SUCCESS : SCREENSHOT_WRITE_FAILURE);
        }).InRealTime();
    }

    // The report goes with the photo and not with the notice, whose close is lost if the run is left while it is up.
    private static void ReportPhoto()
    {
        var player = UserDataManager.Instance.UserData;
        if (player._photoMissionClearFlag)
            return;
        new APIMissonPhoto().Send();
        player._photoMissionClearFlag = true;
    }

    // The notice closes only itself: closing every dialog would put away a question that Back asked during the shutter,
    // and the run would go on unanswered.
    private void Tell(int textId) => DialogController.Instance.CreateDialog(
        DialogId.DialogOK_NonTitle,
        new DialogOK.OpenParam { _info = GlobalText.Get(textId), _close = false, _closeEffect = false },
        _ => EndCapture(),
        startEffect: false);

    private void EndCapture()
    {
        // A dialog that opened over the capture holds the train in its turn; the notice itself is still counted here.
        if (DialogController.Instance.OpenDialogs.Count(open => !_openBefore.Contains(open)) <= 1)
            _trainManager?.IsPause = false;
        _nextShotFlag = true;
    }
}
