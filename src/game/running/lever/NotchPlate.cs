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

    /// <param name="imageIndex">Which look the row has: one of the lever's image indexes.</param>
    public NotchPlate(int notch, int imageIndex, float height) : base(Slate, Theme.Gap)
    {
        Notch = notch;
        (_sign.Text, _lit) = imageIndex switch
        {
            NotchMater.IMAGE_INDEX_R => ("R", Theme.Blue),
            NotchMater.IMAGE_INDEX_EXB => ("非常", Theme.Red),
            NotchMater.IMAGE_INDEX_B => ("B", Theme.Red),
            _ => ($"{imageIndex + 1}", Theme.Amber),
        };
        _plain = imageIndex < NotchMater.IMAGE_INDEX_B ? Slate : Color.Lerp(Slate, _lit, 0.45f);
        this.Sized(PlateWidth, height).With(_sign.Font(imageIndex == NotchMater.IMAGE_INDEX_EXB ? 26 : 32));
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
