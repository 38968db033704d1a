/*
 * Lays out a row of the mission list: picture, condition, reward, progress and two buttons.
 * SetParam fills the row and can do so again for another mission, so the click handlers read the
 * mission the row holds at that moment.
 */
namespace Marbello.Game.Events;

public sealed partial class MissionPartsControll
{
    public const float CellHeight = 108;

    private readonly RewardPicture _presentImage = new(92);
    private readonly Label _achievementCondition = Kit.Strong().Aligned(Anchor.Left).OneLine();
    private readonly Label _presentInfo = Kit.Body().Font(20).Aligned(Anchor.Left).OneLine();
    private readonly Label _achievementValue = Kit.Figure(size: 20);
    private readonly Slider _slider = Kit.Meter();
    private readonly Tag _achievementImage = new("CLEAR", Theme.Red);
    private readonly Button _missionButton = Kit.Button("ページへ", null, Theme.Blue).Compact();

    /// <summary>
    /// Public because the tutorial points at this button in the first row.
    /// </summary>
    public Button _getButton { get; } = Kit.Primary("受け取る").Wide(160);

    protected override Node Layout()
    {
        // The handlers are attached here and not in SetParam, which would attach them once more
        // each time the row is filled.
        _getButton.Clicked += OnGetButton;
        _missionButton.Clicked += OnMissionClearButton;
        var progress = new Column(4, Anchor.Right) { _achievementValue, _slider.Wide(200) };
        var words = new Column(6)
        {
            new Row(Theme.Gap) { _achievementImage, _achievementCondition.FillX().High(36) }.FillX(),
            new Row(Theme.Gap) { new Tag("報酬", Theme.Amber), _presentInfo.FillX().High(32) }.FillX(),
        };
        return Kit.Card().Fill().With(
            new Row(Theme.Edge) { _presentImage, words.FillX(), progress, _missionButton, _getButton }
                .Fill(Theme.Gap, 0, Theme.Edge, 0));
    }
}
