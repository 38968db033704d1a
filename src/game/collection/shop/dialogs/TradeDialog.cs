namespace Marbello.Game.Collection;

/// <summary>A step of a purchase, an exchange or a recycling. Its end, either way, closes every step and reports OK.</summary>
public abstract class TradeDialog : DialogBase
{
    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    /// <summary>The new balances arrive after the dialogs have begun to close.</summary>
    protected static void FinishTrade()
    {
        new APIUserInfo().Send();
        Close(all: true);
    }

    protected abstract void OnClickOKButton();

    protected Widget[] Answers(string confirm, Color? face = null) =>
        [Kit.Secondary("やめる", OnClickNOButton), Kit.Button(confirm, OnClickOKButton, face ?? Theme.Green)];

    private static void OnClickNOButton() => Close(all: true);

    public sealed class CloseParam : ResultParam;
}
