using static Marbello.Game.GameData.GlobalTextId.TRAIN_RUNNING;

namespace Marbello.Game.Running;

/// <summary>The running screen's photo button: holds the train, photographs the field and tells how it went.</summary>
public sealed class CaptureScreenController : Component
{
    private Camera? _mainCamera;
    private TrainManager? _trainManager;
    private PhotoRoll? _roll;
    private bool _nextShotFlag = true;

    public Camera SetViewCamera { set => _mainCamera = value; }

    public void setTrainManager(TrainManager trainManager) => _trainManager = trainManager;

    public void OnStart() => _roll = new();

    public void OnClickCapture()
    {
        if (!_nextShotFlag || _roll is not { } roll || _mainCamera is not { } camera)
            return;
        _nextShotFlag = false;
        _trainManager?.IsPause = true;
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

            // A photo that could not be written is not called saved, nor counted: that would report a failure as success.
            Tell(saved ? SCREENSHOT_SAVE_SUCCESS : SCREENSHOT_WRITE_FAILURE);
        }).InRealTime();
    }

    // The report goes with the photo and not with the notice: Back can still leave the run while the notice is up, and
    // a dialog put away with its screen never calls back, so the photo would be lost to the day's photo mission.
    private static void ReportPhoto()
    {
        var player = UserDataManager.Instance.UserData;
        if (player._photoMissionClearFlag)
            return;
        new APIMissonPhoto().Send();
        player._photoMissionClearFlag = true;
    }

    /// <summary>Its OK puts away every open dialog, a view selector or a question opened during the shutter too.</summary>
    private void Tell(int textId) => DialogController.Instance.CreateDialog(
        DialogId.DialogOK_NonTitle,
        new DialogOK.OpenParam { _info = GlobalText.Get(textId), _closeEffect = false },
        _ => EndCapture(),
        startEffect: false);

    /// <summary>The run goes on, whatever held the train before.</summary>
    private void EndCapture()
    {
        _trainManager?.IsPause = false;
        _nextShotFlag = true;
    }
}
