/*
 * Builds a tappable card from values the caller has already looked up: picture, effect text and
 * count. Everything is set in the constructor, so a changed count needs a new card.
 */
using System.Globalization;

namespace Marbello.Game.Running;

/// <summary>One kind of repair ticket with its effect and the player's count; greyed when there is none to use.</summary>
public sealed class RepairTicketCard : Button
{
    private const string NUM_TEXT_FORMAT = "× {0:#,##0}";

    public RepairTicketCard(int itemId, int factor, int count, Action onClick) : base(onClick)
    {
        var icon = new ObjectIconImage().Sized(120);
        icon.setObjectImage(itemId, GameDefs.OBJECT_TYPE_ITEM);
        // Factor 1 has a text of its own without a number; other factors are put into the rate
        // text.
        var effect = factor == 1
            ? GlobalText.Get(GlobalTextId.TRAIN_RUNNING.MAINTE_TICKET_INFO)
            : GlobalText.Format(GlobalTextId.TRAIN_RUNNING.MAINTE_TICKET_INFO_POINT_UPRATE, factor);
        Interactable = count > 0;
        this.Faced(Theme.Paper).Sized(240, 272).Named($"Ticket_{itemId}").WithEffect().With(new Column(Theme.Gap)
        {
            Kit.Well(Theme.Sky).FillX().High(136).With(icon),
            Kit.Body(effect).Font(18).FillX().High(56),
            Kit.Heading(string.Format(CultureInfo.InvariantCulture, NUM_TEXT_FORMAT, count)),
        }.Fill(Theme.Gap));
        // Added after the contents so that the veil lies over them; a count of 0 leads here.
        if (!Interactable)
            Add(new Panel(Theme.Ground.WithAlpha(0.6f), Theme.Radius).Fill());
    }
}
