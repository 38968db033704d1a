/*
 * A strip with an icon and a count for each rarity, followed by a clock and the opening period.
 * The constructor only places empty icons and labels; ShowPeriod and RarityTicketChange fill them,
 * independently of each other. Counts are read when RarityTicketChange is called, so it must be
 * called again after the tickets change.
 */
using System.Globalization;

namespace Marbello.Game.Collection;

/// <summary>Above the exchange list: the tickets held of each rarity, and how long the exchange is open.</summary>
public sealed class RarityTicketBar : Panel
{
    private const int RARITY_MAX = CarLook.TopRarity;

    private readonly Label[] limitedTicketNumText = [.. Enumerable.Range(0, RARITY_MAX).Select(_ => Kit.Figure(size: 18))];
    private readonly ObjectIconImage[] limitedRarityImage =
        [.. Enumerable.Range(0, RARITY_MAX).Select(_ => new ObjectIconImage())];
    private readonly Label limitedTimeText = Kit.Small().Colored(Color.White);

    public RarityTicketBar() : base(Theme.Ink, Theme.Radius)
    {
        var row = Add(new Row(Theme.Gap / 2).Fill(Theme.Edge, 0, Theme.Edge, 0));
        foreach (var (icon, count) in limitedRarityImage.Zip(limitedTicketNumText))
            row.With(icon.Sized(48), count.Colored(Color.White).Aligned(Anchor.Left).Wide(68));
        row.With(Kit.Spring(), Kit.Icon(Icons.Clock, Theme.Amber, 24), limitedTimeText);
        Height = Theme.SmallButtonHeight;
    }

    public void ShowPeriod(ShopMain.ShopListData shop) =>
        limitedTimeText.Text = $"{Moment(shop.OpenDataTime)} ~ {Moment(shop.CloseDataTime)}まで";

    public void RarityTicketChange()
    {
        for (var i = 0; i < RARITY_MAX; i++)
        {
            // Rarities start at 1 and the arrays at 0, so index 0 shows rarity 1.
            var id = RarityTickets.IdOf(i + 1);
            var held = RarityTickets.Held(id);
            // Longer numbers get a smaller font to suit the fixed label width: 999 is set in 18,
            // 1000 in 16 and 10000 in 14.
            limitedTicketNumText[i].Font(held switch { < 1000 => 18, < 10000 => 16, _ => 14 }).Text = $"×{held}";
            limitedRarityImage[i].setObjectImage(id, GameDefs.OBJECT_TYPE_ITEM);
        }
    }

    /// <summary>
    /// Text that does not parse as a date is shown as it came.
    /// </summary>
    private static string Moment(string text) =>
        WireDate.TryParse(text, out var time) ? time.ToString("yyyy/MM/dd/ HH:mm", CultureInfo.InvariantCulture) : text;
}
