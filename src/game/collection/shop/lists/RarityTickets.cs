using System.Globalization;

namespace Marbello.Game.Collection;

/// <summary>The items for which cars are exchanged, one for each rarity.</summary>
public static class RarityTickets
{
    public static int IdOf(int rarity) =>
        int.Parse($"{GameDefs.ITEM_RARITY_TICKET_FRONT_ID}{rarity}", CultureInfo.InvariantCulture);

    public static int Held(int itemId) => UserDataManager.Instance.GetUserItem(itemId)?.num ?? 0;
}
