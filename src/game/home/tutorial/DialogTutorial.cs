namespace Marbello.Game.Home;

/// <summary>Turns through the pages of one tutorial text.</summary>
public sealed partial class DialogTutorial : DialogBase
{
    private OpenParam _param = new();
    private int _page;

    /// <param name="turned">Gets the number of each page after the first.</param>
    public static void Open(int textId, Action? closed = null, Action<int>? turned = null) =>
        DialogController.Instance.CreateDialog(
            DialogId.DialogTutorial,
            new OpenParam { _info = MasterDataManager.Instance.GetTutorialTextData(textId), _callback = turned },
            _ => closed?.Invoke());

    public override void OnStart(object? param)
    {
        _param = param as OpenParam ?? _param;
        _window.Active = _param._info.Count > 0;
        if (_window.Active)
            ShowPage();
    }

    /// <summary>Without pages it closes here: any earlier it is not yet the top dialog, and another would close.</summary>
    public override void OnShowing()
    {
        if (_param._info.Count == 0)
            Close();
    }

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    private void OnClickNextButton()
    {
        if (++_page >= _param._info.Count)
        {
            Close();
            return;
        }
        ShowPage();
        _param._callback?.Invoke(_page);
    }

    private void ShowPage()
    {
        var pages = _param._info;
        _infoText.Text = pages[_page].text_data;
        _okButton.Text = _page < pages.Count - 1 ? "次へ" : GlobalText.Get(GlobalTextId.BUTTON_TEXT.CONFIMATION);
        _dots.Show(pages.Count > 1 ? pages.Count : 0, _page);
    }

    public sealed class OpenParam
    {
        public List<TutorialTextData.Param> _info = [];
        public Action<int>? _callback;
    }

    public sealed class CloseParam : ResultParam;
}
