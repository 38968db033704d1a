namespace Marbello.Server;

public sealed partial class Masters
{
    /// <summary>In the order of the banners and of their buttons.</summary>
    public IReadOnlyList<DrawRow> Draws => field ??= Rows<DrawRow>("gacha");

    public Table<Drum> Drums => field ??= new(
        "gacha",
        [
            .. Rows<LotRow>("gacha_lot")
                .GroupBy(row => row.GachaId, row => new Lot(row, this))
                .Select(lots => new Drum(lots.Key, lots)),
        ],
        drum => drum.GachaId);

    public Table<GachaName> GachaNames => field ??= Keyed<GachaName>("GachaTextData", row => row.GachaId);

    public Table<SeriesName> SeriesNames => field ??= Keyed<SeriesName>("TrainGroupTextData", row => row.GroupId);

    /// <summary>Every kind of car but those that come with their front car, in table order.</summary>
    public IEnumerable<MasterObjectTrainRarity> OwnableCars => Cars.Where(car => !CarPlaces.ComesWithFront(car.id));

    public sealed record GachaName(int GachaId, string TextData);

    public sealed record SeriesName(int GroupId, string TextData);
}
