/*
 * Handles the counting for dialogs that trade several cars of one kind. A subclass builds its
 * layout with Frame and starts through ShowCar, which sets the count to 1 and shows the totals at
 * once. Later presses go through SetCount, which updates number and buttons immediately and leaves
 * the totals to the next OnUpdate.
 */
namespace Marbello.Game.Collection;

/// <summary>Shows one kind of car and lets the player choose how many, from 1 upwards.</summary>
public abstract class CarCountDialog : TradeDialog
{
    private readonly CarPicture _trainImage = new();
    private readonly Stars _stars = CarLook.RarityStars(28);
    private readonly Label _trainText = Kit.Heading().Aligned(Anchor.Left);
    private readonly Label _ownedText = Kit.Small().Font(20);
    private readonly Label _countText = Kit.Strong().Font(40);
    private readonly Button _minus = Kit.IconButton(Icons.Minus, "減らす", face: Theme.Blue);
    private readonly Button _plus = Kit.IconButton(Icons.Plus, "増やす", face: Theme.Blue);

    /// <summary>The count has changed since the totals were last shown; they follow on the next frame.</summary>
    private bool _countChanged;

    protected int Count { get; private set; } = 1;

    /// <summary>
    /// Asked before each increase, so it must answer for Count + 1. The plus button's look may be
    /// overridden separately, but a press obeys this alone.
    /// </summary>
    protected abstract bool CanAdd { get; }

    /// <summary>Whether the plus button looks usable.</summary>
    protected virtual bool PlusLooksUsable => CanAdd;

    /// <summary>Shows what <see cref="Count"/> cars cost or pay.</summary>
    protected abstract void ShowTotals();

    /// <summary>
    /// SetCount reads CanAdd through the button's look, so a subclass must have stored whatever its
    /// limit depends on before calling this.
    /// </summary>
    protected void ShowCar(int trainId, int rarity, int owned)
    {
        _trainImage.Show(trainId);
        (_trainText.Text, _stars.Count, _ownedText.Text) = (CarLook.NameOf(trainId), rarity, $"所持数:{owned}");
        SetCount(1);
        // SetCount has just raised the flag, but the totals are shown right here and need no
        // second pass.
        _countChanged = false;
        ShowTotals();
    }

    public override void OnUpdate()
    {
        // Several presses within one frame, such as 1 to 2 to 3, cost a single ShowTotals with the
        // final count.
        if (!_countChanged)
            return;
        _countChanged = false;
        ShowTotals();
    }

    protected DialogFrame Frame(string title, params ReadOnlySpan<Node> entries)
    {
        // Handlers are added on each call, so Frame belongs in a layout that is built once; a
        // second call would make one press count twice.
        _minus.Clicked += OnClickMinusButton;
        _plus.Clicked += OnClickPlusButton;
        return new DialogFrame(title, CarFrameWidth)
        {
            Body = new Column(Theme.Edge)
            {
                Showcase(
                    _trainImage,
                    _trainText.FillX(),
                    new Row { _stars, Kit.Spring(), _ownedText }.FillX(),
                    new Row(Theme.Gap) { _minus, Kit.Well().FillX().High(64).With(_countText), _plus }.FillX()),
                Ledger(entries),
            },
            Buttons = Answers("次へ"),
        };
    }

    private void OnClickPlusButton() => SetCount(CanAdd ? Count + 1 : Count);

    private void OnClickMinusButton()
    {
        if (Count > 1)
            SetCount(Count - 1);
    }

    private void SetCount(int count)
    {
        (Count, _countText.Text) = (count, $"{count}");
        // Comes after Count is set, because both button colours are judged by the new count.
        SetButtonImage();
        _countChanged = true;
    }

    private void SetButtonImage()
    {
        _minus.Faced(Count > 1 ? Theme.Blue : Theme.Disabled);
        _plus.Faced(PlusLooksUsable ? Theme.Blue : Theme.Disabled);
    }
}
