namespace Marbello.Game.Running;

/// <summary>One row of the lever: plain, lit while it is the current notch, or dark while it cannot be chosen.</summary>
public sealed class NotchPlate : Panel
{
    private const float PlateWidth = 88;
    private const float DisabledAlpha = 0.35f;
    private static readonly Color Slate = Color.Hex(0x3B4C61);

    private readonly Color _lit;
    private readonly Color _plain;
    private readonly Label _sign = Kit.Strong().Font(32).OneLine();

    public NotchPlate(int notch, float height) : base(Slate, Theme.Gap)
    {
        Notch = notch;
        (_sign.Text, _lit) = notch switch
        {
            GameDefs.NOTCH_BACK => ("R", Theme.Blue),
            GameDefs.NOTCH_EX_BLAKE => ("非常", Theme.Red),
            GameDefs.NOTCH_BRAKE => ("B", Theme.Red),
            _ => ($"{notch}", Theme.Amber),
        };
        _plain = notch > GameDefs.NOTCH_BRAKE ? Slate : Color.Lerp(Slate, _lit, 0.45f);
        this.Sized(PlateWidth, height).With(_sign.Font(notch == GameDefs.NOTCH_EX_BLAKE ? 26 : 32));
        IsCurrent = false;
    }

    public int Notch { get; }

    public bool IsCurrent
    {
        get;
        set => (field, Color, _sign.Color) = (value, value ? _lit : _plain, value ? Theme.TextOn(_lit) : Color.White);
    }

    public bool IsUsable
    {
        get;
        set => (field, Alpha) = (value, value ? 1 : DisabledAlpha);
    } = true;
}
