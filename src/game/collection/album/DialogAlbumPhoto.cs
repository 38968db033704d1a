namespace Marbello.Game.Collection;

/// <summary>One photo over the whole screen. Its buttons fade out of the way, and a tap brings them back.</summary>
public sealed partial class DialogAlbumPhoto : DialogBase
{
    private const float FADE_TIME = 5;
    private new const float ANIM_SPEED = 1;

    private string _texturePath = "";
    private Tween? _fadeAnimSequence;
    private CloseResult _closeParam;

    public override void OnStart(object? param) => _texturePath = (param as OpenParam)?.path ?? "";

    public override void OnShow() => _photoPanel.SetObjectImage(_texturePath, (int)Width, (int)Height);

    public override void OnShowing() => ShowButtons();

    public override void OnUpdate()
    {
        if (Host.Current.Input.WentDown && _fadeAnimSequence is { IsPlaying: false })
            ShowButtons();
    }

    public override object OnEnd() => new CloseParam { _result = _closeParam };

    /// <summary>There is nowhere to post a photo to.</summary>
    private static void PostButton() { }

    private void ShowButtons()
    {
        (_buttons.Alpha, _buttons.IgnoresPointer) = (1, false);
        _fadeAnimSequence = _buttons.FadeTo(0, ANIM_SPEED).After(FADE_TIME).OnStarted(() => _buttons.IgnoresPointer = true);
    }

    private void BackButton()
    {
        if (IsShowing)
            Close();
    }

    /// <summary>Deleting is the question's no, so that its main button is the harmless one.</summary>
    private void DeleteButton() => DialogController.Instance.CreateDialog(
        DialogId.DialogYesNo_NonTitle,
        new DialogYesNo.OpenParam
        {
            _info = GlobalText.Get(GlobalTextId.MENU.ALBUM_DELETE_CHECK),
            _yesButton = GlobalText.Get(GlobalTextId.BUTTON_TEXT.BACK),
            _noButton = GlobalText.Get(GlobalTextId.BUTTON_TEXT.DELEATE),
            _closeYes = false,
            _closeNo = false,
        },
        answer =>
        {
            _closeParam = (answer as ResultParam)?._result ?? CloseResult.None;
            if (_closeParam == CloseResult.NG)
                Close(all: true);
        });

    public sealed class OpenParam
    {
        /// <summary>The full-size file.</summary>
        public string path = "";
    }

    /// <summary>NG asks the album to delete the photo.</summary>
    public sealed class CloseParam : ResultParam;
}
