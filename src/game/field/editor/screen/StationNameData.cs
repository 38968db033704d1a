namespace Marbello.Game.Field;

/// <summary>A station's name board over the field, with the button that renames it.</summary>
public sealed class StationNameData : Widget
{
    private readonly Label _stationNameText = Kit.Strong().Verbatim();

    /// <summary>The name that the server accepted last.</summary>
    private string? _oldName;

    public StationNameData(RailLineData rail)
    {
        (Rail, _oldName) = (rail, rail.StationName);
        this.With(EditorKit.Sign(_stationNameText, Theme.Green, 148).At(0, 52), NameChangeButton);
    }

    public RailLineData Rail { get; }
    public Button NameChangeButton { get; } = new Button().Disc(Icons.Edit, Theme.Blue, "駅名を変える").WithEffect();

    public void Accept() => _oldName = Rail.StationName;

    public void Revert() => Rail.StationName = _oldName;

    protected override void LateTick() => _stationNameText.Text = Rail.StationName ?? "";
}
