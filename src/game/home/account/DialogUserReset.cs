namespace Marbello.Game.Home;

/// <summary>A developer's way to make the device forget its account and settings. The server is not told.</summary>
public sealed partial class DialogUserReset : DialogBase
{
    public override void OnStart(object? param)
    {
        if (param is OpenParam open)
            (_titleText.Text, _infoText.Text) = (open._title, open._info);
    }

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    private static void OnClickOKButton()
    {
        PlayerPrefsData.Initialize();
        MissionToastManager.Instance.DeleteSaveData();
        Close(all: true);
    }

    private static void OnClickNGButton() => Close(all: true);

    public sealed class OpenParam
    {
        public string _title = "";
        public string _info = "";
    }

    public sealed class CloseParam : ResultParam;
}
