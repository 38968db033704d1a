namespace Marbello.Game.Collection;

/// <summary>A step of a purchase, an exchange or a recycling. Its end, either way, closes every step and reports OK.</summary>
public abstract class TradeDialog : DialogBase
{
    /// <summary>Both steps of a trade in cars are as wide, so that the second hides the first.</summary>
    protected const float CarFrameWidth = 760;

    private const float EntryHeight = 44;

    private Button? _confirm;

    /// <summary>Not sooner, or a double click on one step would also answer the next, which opens right over it.</summary>
    public override void OnShowing() => _confirm?.IgnoresPointer = false;

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    /// <summary>The new balances arrive after the dialogs have begun to close.</summary>
    protected static void FinishTrade()
    {
        new APIUserInfo().Send();
        Close(all: true);
    }

    /// <summary>A recess with a line for each figure.</summary>
    protected static Panel Ledger(params ReadOnlySpan<Node> entries) =>
        Kit.Well().FillX().High(entries.Length * (EntryHeight + Theme.Gap) + Theme.Edge)
            .With(new Column(Theme.Gap).With(entries).FillX(24, 24));

    /// <summary>A car, with some lines beside it.</summary>
    protected static Row Showcase(CarPicture car, params ReadOnlySpan<Node> lines) =>
        new Row(24) { car.Sized(288, 180), new Column(12, Anchor.TopLeft).With(lines).FillX() }.FillX();

    protected static Row Entry(Widget icon, string name, Label value) =>
        new Row(12) { icon.Sized(EntryHeight), Kit.Body(name), Kit.Spring(), value }.FillX().High(EntryHeight);

    protected abstract void OnClickOKButton();

    protected Widget[] Answers(string confirm, Color? face = null)
    {
        _confirm = Kit.Button(confirm, OnClickOKButton, face ?? Theme.Green);
        _confirm.IgnoresPointer = true;
        return [Kit.Secondary("やめる", OnClickNOButton), _confirm];
    }

    private static void OnClickNOButton() => Close(all: true);

    public sealed class CloseParam : ResultParam;
}
