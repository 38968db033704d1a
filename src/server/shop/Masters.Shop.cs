/*
 * Derives what the shop sells, what the exchange asks and what recycling pays from the master
 * tables. Each list is built on first use and then kept in its property's backing field, so a
 * later change to the source rows does not reach it. Offers puts structures, rails and items under
 * one key, the id of the thing sold, so their ids must not overlap.
 */
namespace Marbello.Server;

public sealed partial class Masters
{
    /// <summary>Every enabled piece that has a value, and the rows of the item tab.</summary>
    public Table<OfferRow> Offers => field ??= new(
        "shop_item",
        [
            .. Structures.Where(row => row.enable != 0 && row.sell_get_point > 0)
                .Select(row => PieceOffer(RewardType.Structure, row.structure_id, row.sell_get_point)),
            .. Rails.Where(row => row.enable != 0 && row.sell_get_point > 0)
                .Select(row => PieceOffer(RewardType.Rail, row.rail_id, row.sell_get_point)),
            .. Rows<OfferRow>("shop_item"),
        ],
        offer => offer.RewardId);

    public IReadOnlyList<ExchangeRow> Exchanges => field ??= Rows<ExchangeRow>("car_exchange");

    public Table<RecyclingRow> Recycling => field ??= Keyed<RecyclingRow>("recycling", row => row.Rarity);

    /// <summary>In bonus points.</summary>
    public int RecycleValue(MasterObjectTrainRarity car) =>
        Trains[car.base_id].get_base_bonus_point * Recycling[car.rarity].Factor;

    /// <summary>The <c>category</c> of a car, rail, structure or item.</summary>
    public int CategoryOf(Reward thing) => thing.Type switch
    {
        RewardType.Train => Cars[thing.Id].category,
        RewardType.Rail => Rails[thing.Id].category,
        RewardType.Structure => Structures[thing.Id].category,
        _ => Items[thing.Id].category,
    };

    /// <summary>
    /// The price is a multiple of the piece's own value: at a value of 30 and a factor of 5 it
    /// would be 150 bonus points.
    /// </summary>
    private OfferRow PieceOffer(RewardType type, int id, int value) =>
        new() { RewardType = type, RewardId = id, Currency = Currency.BonusPoints, Price = value * Tuning.PiecePriceFactor };
}
