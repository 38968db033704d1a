/*
 * Offers four sort keys as buttons and hands the chosen one to the opener's callback as a number.
 * A click only records the key and raises pushButton; the following OnUpdate recolours the
 * buttons, calls back and closes. The number of a SortType serves as index into both Texts and
 * buttonImages, so the three must stay in the same order.
 */
namespace Marbello.Game.Collection;

/// <summary>
/// Picks the order of the recycle list, whose keys have shorter names than the garage's. The choice shows on its button
/// before the dialog reports it and closes, on the next frame.
/// </summary>
public sealed class DialogRecycleSort : DialogSort
{
    /// <summary>The faces of the chosen button and of the others.</summary>
    private static readonly Color[] buttonSprites = [Theme.Blue, Theme.Paper];

    private Button[] buttonImages = [];
    private ButtonDeleg? _buttonDelegate;
    /// <summary>
    /// The chosen SortType as a number: first the opener's current choice, then that of the last
    /// click before OnUpdate handles it.
    /// </summary>
    private int buttonNum;
    private bool pushButton;

    public static IReadOnlyList<string> Texts { get; } = ["獲得順", "レア順", "所持数順", "BC順"];

    public override void OnStart(object? param)
    {
        if (param is not OpenParam open)
            return;
        buttonNum = open.sortType;
        _buttonDelegate += open.buttonDeleg;
        ShowButtons();
    }

    public override void OnUpdate()
    {
        if (!pushButton)
            return;
        ShowButtons();
        // Lowered before the callback runs, so one click is reported once even if OnUpdate is
        // called again while the dialog closes.
        pushButton = false;
        _buttonDelegate?.Invoke(buttonNum);
        Close(all: true);
    }

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    protected override Node Layout()
    {
        // A button's place here must equal its SortType value, because ShowButtons compares the
        // index with buttonNum. A swapped pair would still sort correctly but light up the wrong
        // button.
        buttonImages =
        [
            Choice(GameDefs.SortType.GET, OnClickIDButton),
            Choice(GameDefs.SortType.RARE, OnClickRareButton),
            Choice(GameDefs.SortType.NUM, OnClickNumButton),
            Choice(GameDefs.SortType.BC, OnClickMPButton),
        ];
        return new DialogFrame("並べ替え", 592) { Body = new Grid(2, 264, 80, Theme.Edge).With(buttonImages) };
    }

    private static Button Choice(GameDefs.SortType key, Action onClick) =>
        Kit.Button(Texts[(int)key], onClick, Theme.Paper, SortIcons[(int)key]).Fill();

    private void OnClickIDButton() => Push(GameDefs.SortType.GET);
    private void OnClickRareButton() => Push(GameDefs.SortType.RARE);
    private void OnClickNumButton() => Push(GameDefs.SortType.NUM);
    private void OnClickMPButton() => Push(GameDefs.SortType.BC);

    private void Push(GameDefs.SortType key) => (buttonNum, pushButton) = ((int)key, true);

    private void ShowButtons()
    {
        foreach (var (key, button) in buttonImages.Index())
            button.Faced(buttonSprites[key == buttonNum ? SELECT_BUTTON : NONE_SELECT_BUTTON]);
    }

    /// <summary>
    /// Hides the base class's type of the same name, so OnStart accepts this one only and ignores a
    /// plain DialogSort.OpenParam.
    /// </summary>
    public new sealed class OpenParam : DialogSort.OpenParam;

    public sealed class CloseParam : ResultParam;
}
