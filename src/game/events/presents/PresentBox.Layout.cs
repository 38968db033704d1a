/*
 * Builds the present box once, in the constructor: the list above, the count and the button for
 * taking many along the bottom. The other half fills these widgets again in CreateObject whenever
 * the box is shown or presents have been received.
 */
namespace Marbello.Game.Events;

public sealed partial class PresentBox
{
    private const int MAX_CREATE_NUM = 7;
    private const float INTERVAL = 0;

    private readonly Label _maxNumText = Kit.Figure();
    private readonly EmptyNote _nothingText = new(Icons.Gift, GlobalText.Get(GlobalTextId.PRESENT_BOX.NOT_GET_PRESENT));
    private readonly Button _allGetButton;
    private readonly ListView<PresentObjectControll> _scrollRect;
    private readonly TutorialManager _tutorialManager;

    public PresentBox()
    {
        _allGetButton = Kit.Primary("まとめて受け取る", AllGetButton, Icons.Gift);
        _scrollRect = new(MakeCell, DrawObject, PresentObjectControll.CellHeight, gap: INTERVAL) { MaxCells = MAX_CREATE_NUM };
        // The button has to exist by now, because the lesson's only step points at it. OnShowing
        // starts that step.
        _tutorialManager = Add(new TutorialManager(TutorialManager.StepData.Spot(_allGetButton)));
        var note = Kit.Small($"一度に{MAX_GET_NUM}件まで受け取れます");
        Body.With(
            _scrollRect.Fill(0, 0, 0, Theme.ButtonHeight + Theme.Gap),
            _nothingText,
            new Row(Theme.Edge) { Kit.Icon(Icons.Box), _maxNumText, Kit.Spring(), note, _allGetButton }
                .At(Anchor.Bottom).FillX());
    }
}
