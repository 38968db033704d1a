namespace Marbello.Server;

/// <summary>A lot with its prizes, which follow from the master tables: a new series or piece needs no new row.</summary>
public sealed class Lot(LotRow row, Masters masters)
{
    public LotRow Row => row;

    /// <summary>Each is as likely as the others.</summary>
    public IReadOnlyList<Prize> Prizes { get; } = [.. PrizesOf(row, masters)];

    private static IEnumerable<Prize> PrizesOf(LotRow row, Masters masters)
    {
        var cars = masters.OwnableCars.Where(row.Allows);
        return row.Kind switch
        {
            LotKind.Car => cars.Select(car => Cars(car.group_id, [car])),
            LotKind.Set => cars.GroupBy(car => car.group_id).Select(series => Cars(series.Key, Coupled([.. series], row.Size))),
            LotKind.Rail => Pieces(RewardType.Rail),
            _ => Pieces(RewardType.Structure),
        };

        Prize Cars(int groupId, IEnumerable<MasterObjectTrainRarity> kinds) =>
            new(masters.SeriesNames[groupId].TextData, [.. kinds.Select(car => new Reward(RewardType.Train, car.train_id))]);

        IEnumerable<Prize> Pieces(RewardType type) => masters.Offers
            .Where(offer => offer.RewardType == type && row.Allows(offer))
            .Select(offer => new Prize(masters.ObjectNames[offer.RewardId].name, [offer.Reward with { Count = row.Size }]));
    }

    /// <summary>The series' middle cars take turns between its front and its rear car.</summary>
    private static IEnumerable<MasterObjectTrainRarity> Coupled(List<MasterObjectTrainRarity> series, int size)
    {
        const int ends = 2;
        var middles = series.FindAll(car => CarPlaces.IsMiddle(car.id));
        return
        [
            series.Single(car => car.id == CarPlaces.Front),
            .. Enumerable.Range(0, middles.Count == 0 ? 0 : size - ends).Select(i => middles[i % middles.Count]),
            series.Single(car => car.id == CarPlaces.Rear),
        ];
    }
}
