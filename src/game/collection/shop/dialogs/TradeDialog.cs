namespace Marbello.Game.Collection;

/// <summary>A step of a purchase, an exchange or a recycling. Its end, either way, closes every step and reports OK.</summary>
public abstract class TradeDialog : DialogBase
{
    private const float EntryHeight = 44;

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

    protected static Row Entry(Widget icon, string name, Label value) =>
        new Row(12) { icon.Sized(EntryHeight), Kit.Body(name), Kit.Spring(), value }.FillX().High(EntryHeight);

    protected abstract void OnClickOKButton();

    protected Widget[] Answers(string confirm, Color? face = null) =>
        [Kit.Secondary("やめる", OnClickNOButton), Kit.Button(confirm, OnClickOKButton, face ?? Theme.Green)];

    private static void OnClickNOButton() => Close(all: true);

    public sealed class CloseParam : ResultParam;
}
