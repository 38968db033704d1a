namespace Marbello.Game.Field;

/// <summary>Takes a new name for a station, and writes it into the station's rail as it closes.</summary>
public sealed partial class DialogStationName : DialogBase
{
    /// <summary>The longest name, without its suffix.</summary>
    public const int WORD_COUNT = Limits.StationNameLength;

    public const string Suffix = "駅";

    private readonly CloseParam _closeParam = new();

    /// <summary>As typed so far, without the suffix.</summary>
    private string _Name = "";

    /// <summary>Written into the rail as the dialog closes: the old name, until OK replaces it.</summary>
    private string? _setName = "";

    /// <summary>The name that the station had when the dialog opened.</summary>
    private string? _oldName = "";

    public override void OnStart(object? param)
    {
        DebugCommon.Log("DialogOK OnStart");
        _closeParam._railData = (param as OpenParam)?._railData;

        // The old name is kept as it stands. Rebuilt from the name without any "駅" and one suffix, a cancel would turn
        // "駅前駅" into "前駅", and the screen would send that with the next rename.
        _oldName = _setName = _closeParam._railData?.StationName;
        _inputField.Text = _oldName?.Replace(Suffix, "") ?? "";
        TakeName(_inputField.Text);
    }

    public override void OnShow() => DebugCommon.Log("DialogOK OnShow");

    public override void OnHide() => DebugCommon.Log("DialogOK OnHide");

    public override object OnEnd()
    {
        DebugCommon.Log("DialogOK OnEnd");
        _closeParam._railData?.StationName = _setName;
        return _closeParam;
    }

    private void OnInputButton() => _inputField.Focus();

    private void OnValueChangeText(string text)
    {
        DebugCommon.Log("OnValueChangeText:" + text);
        TakeName(text);
    }

    private void EndEdit(string text)
    {
        DebugCommon.Log("EndEdit:" + text);
        TakeName(text);
    }

    private void TakeName(string text)
    {
        _Name = text;
        _okButton.Interactable = text.Length is > 0 and <= WORD_COUNT;
        (_countText.Text, _countText.Color) = ($"{text.Length}/{WORD_COUNT}文字", _okButton.Interactable ? Theme.Slate : Theme.Red);
    }

    private void OnClickOKButton() => Answer(CloseResult.OK, _Name + Suffix);

    private void OnClickNGButton() => Answer(CloseResult.NG, _oldName);

    private void Answer(CloseResult result, string? name)
    {
        if (IsClose)
            return;
        (_closeParam._result, _setName) = (result, name);
        Close();
    }

    public sealed class OpenParam
    {
        public RailLineData? _railData;
    }

    public sealed class CloseParam : ResultParam
    {
        public RailLineData? _railData;
    }
}
