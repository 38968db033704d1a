/*
 * Builds the mission screen: four tabs with badges, the list, a note for an empty tab and the
 * tutorial. The list gets its rows from MakeCell and has DrawObject fill them.
 */
namespace Marbello.Game.Events;

public sealed partial class MissionSelect
{
    private const float INTERVAL = 10;
    private const int MAX_CREATE_NUM = 5;

    private readonly Badge[] _headerBadges = [new(), new(), new(), new()];
    private readonly EmptyNote _allClearText = new(Icons.Trophy, "いま挑戦できるミッションはありません");
    private readonly Tabs _headerButtons;
    private readonly ListView<MissionPartsControll> _scrollRect;
    private readonly TutorialManager _tutorialManager;

    public MissionSelect()
    {
        // The index is added to the first tab's value, so the labels must stand in the order of
        // mission_type: index 1 gives 2, the daily missions.
        _headerButtons = new(["メイン", "デイリー", "イベント", "コラボ"], index => OnMissionTypeButton(MissionType.Main + index));
        _headerButtons.Gap = Theme.Edge;
        foreach (var (tab, badge) in _headerButtons.Buttons.Zip(_headerBadges))
            tab.Add(badge);
        _scrollRect = new(MakeCell, DrawObject, MissionPartsControll.CellHeight, gap: INTERVAL)
        {
            MaxCells = MAX_CREATE_NUM,
            FullPool = true,
            GapAfterLastRow = true,
        };
        // The button is looked up through a function because there are no rows yet at this point;
        // with an empty list it gives null.
        _tutorialManager = Add(new TutorialManager(
            TutorialManager.StepData.Spot(() => _scrollRect.Cells is [var first, ..] ? first._getButton : null)));
        Body.With(_headerButtons.At(Anchor.TopLeft), _scrollRect.Fill(0, BelowTools, 0, 0), _allClearText);
    }

    private MissionPartsControll MakeCell() =>
        new() { _getButtonDeleg = GetButton, SetMissionClearButton = CollaboMissionButton };
}
