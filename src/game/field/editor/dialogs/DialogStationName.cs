namespace Marbello.Game.Field;

/// <summary>Takes a new name for a station, and writes it into the station's rail as it closes.</summary>
public sealed partial class DialogStationName : DialogBase
{
    /// <summary>The longest name, without its suffix.</summary>
    public const int WORD_COUNT = 5;

    public const string Suffix = "駅";

    private readonly CloseParam _closeParam = new();

    /// <summary>The old name, until OK replaces it.</summary>
    private string? _setName;

    public override void OnStart(object? param)
    {
        _closeParam._railData = (param as OpenParam)?._railData;
        _setName = _closeParam._railData?.StationName;
        _inputField.Text = _setName?.Replace(Suffix, "") ?? "";
        OnValueChangeText(_inputField.Text);
    }

    public override object OnEnd()
    {
        _closeParam._railData?.StationName = _setName;
        return _closeParam;
    }

    private void OnValueChangeText(string text)
    {
        _okButton.Interactable = text.Length is > 0 and <= WORD_COUNT;
        (_countText.Text, _countText.Color) = ($"{text.Length}/{WORD_COUNT}文字", _okButton.Interactable ? Theme.Slate : Theme.Red);
    }

    private void OnClickOKButton() => Answer(CloseResult.OK, _inputField.Text + Suffix);

    private void OnClickNGButton() => Answer(CloseResult.NG, _setName);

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
