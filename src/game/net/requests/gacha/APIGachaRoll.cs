/*
 * Sends a draw and books each returned row into the possessions by its type. The same rows then
 * replace the contents of the shared gacha result, together with the bonus coins.
 */
namespace Marbello.Game.Net;

/// <summary>Draws from a gacha and adds what it gave to the player's possessions.</summary>
public sealed class APIGachaRoll(int gacha_id, int count)
    : APIRequest<ResponseGachaRoll>(Api.GachaRoll.With(new() { gacha_id = gacha_id, count = count }))
{
    protected override void Store(ResponseGachaRoll reply)
    {
        foreach (var drawn in reply.gacha_data)
            Keep(drawn);

        // The result object and its list are reused, so the list is emptied first; otherwise the
        // rows of an earlier draw would stay in front of the new ones.
        var result = User.GachaResult;
        result._gachaResultList.Clear();
        result._gachaResultList.AddRange(reply.gacha_data);
        result.getBonusCoin = reply.bonus_point;
    }

    /// <summary>For every failed attempt, also those sent again: the notices close together at the first OK.</summary>
    protected override void ConnectFailed(Error error) => FailureDialogs.SpendingFailed(error);

    // Picks the store by the row's type. A row of another type adds nothing to the possessions,
    // yet still appears in the result list.
    private static void Keep(GachaResultData drawn)
    {
        switch (drawn.type)
        {
            case GameDefs.OBJECT_TYPE_TRAIN:
                // A car is added as a single record with its own id, and num is not read; rails,
                // structures and items carry a quantity instead.
                Owned.addUserTrain(
                    new() { id = drawn.id, object_id = drawn.object_id, type = drawn.type, category = drawn.category });
                break;
            case GameDefs.OBJECT_TYPE_RAIL:
                Owned.addUserRail(StockOf(drawn), shop: false);
                break;
            case GameDefs.OBJECT_TYPE_STRUCTURE:
                Owned.addUserStructure(StockOf(drawn), shop: false);
                break;
            case GameDefs.OBJECT_TYPE_ITEM:
                Owned.addUserItem(new() { item_id = drawn.object_id, num = drawn.num, category = drawn.category });
                break;
        }
    }

    // Rails and structures share this form, which has the object id and quantity but not the row's
    // own id.
    private static UserObjectData StockOf(GachaResultData drawn) =>
        UserObjectData.Unlaid(drawn.object_id, drawn.type, drawn.category, drawn.num);
}
