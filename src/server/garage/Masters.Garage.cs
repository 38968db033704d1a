namespace Marbello.Server;

public sealed partial class Masters
{
    /// <summary>Every kind of car, by the id that owned cars and rewards carry.</summary>
    public Table<MasterObjectTrainRarity> Cars => field ??= Master<MasterObjectTrainRarity>(row => row.train_id);

    /// <summary>The cars of each train group, in table order.</summary>
    public ILookup<int, MasterObjectTrainRarity> CarsByGroup => field ??= Cars.ToLookup(row => row.group_id);

    /// <summary>The cars' figures, by their <c>base_id</c>.</summary>
    public Table<MasterObjectTrain> Trains => field ??= Master<MasterObjectTrain>(row => row.base_id);

    public Table<MasterParameter> Parameters => field ??= Master<MasterParameter>(row => row.parameter_id);

    /// <summary>The kinds of car in a new account's formation, front first.</summary>
    public IReadOnlyList<int> StarterFormation =>
        field ??= [.. Rows<StarterCarRow>("starter_formation").Select(row => row.TrainId)];

    public IEnumerable<MasterObjectTrainRarity> TractorsOf(int groupId) =>
        CarsByGroup[groupId].Where(car => car.id == CarPlaces.Tractor);

    /// <summary>What top speed and distance are multiplied by with so many middle cars and tractors.</summary>
    public float LinkFactor(int passengerCars) =>
        Parameters.Find(MasterParameter.FirstLinkId + passengerCars)?.parameter_value ?? 1;

    private sealed record StarterCarRow(int TrainId);
}
