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
            Tell(SCREENSHOT_SAVE_FAILURE, saved: false);
            return;
        }

        SimpleAudioManager.Instance.PlaySE(SimpleAudioManager.SEType.Shutter);
        this.Delay(SimpleAudioManager.Instance.SEClipLength(SimpleAudioManager.SEType.Shutter), () =>
        {
            var saved = roll.SavePhotoData(camera.Photograph());
            Tell(saved ? SCREENSHOT_SAVE_SUCCESS : SCREENSHOT_WRITE_FAILURE, saved);
        }).InRealTime();
    }

    private void Tell(int textId, bool saved) => DialogController.Instance.CreateDialog(
        DialogId.DialogOK_NonTitle,
        new DialogOK.OpenParam { _info = GlobalText.Get(textId), _closeEffect = false },
        _ => EndCapture(saved),
        startEffect: false);

    private void EndCapture(bool saved)
    {
        var player = UserDataManager.Instance.UserData;
        if (saved && !player._photoMissionClearFlag)
        {
            new APIMissonPhoto().Send();
            player._photoMissionClearFlag = true;
        }
        _trainManager?.IsPause = false;
        _nextShotFlag = true;
    }
}
