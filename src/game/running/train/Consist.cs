namespace Marbello.Game.Running;

/// <summary>The cars of a formation as they run, front to rear, and the figures that the first one gives.</summary>
public sealed class Consist
{
    private readonly List<MasterObjectTrain> _trainMasterList = [];

    /// <summary>Cars whose records are missing are left out.</summary>
    public Consist(TrainFormationData formation, bool withTractors = true)
    {
        var master = MasterDataManager.Instance;
        var link = master.GetTrainLinkParameter(formation.GetPassengerTrainNum())?.parameter_value ?? 1;
        PassengerCars = formation.passenger_id.Length;
        foreach (var (place, trainId) in TrainIdsOf(formation, withTractors).Index())
        {
            Entries++;
            if (master.GetMasterObjectTrainRarityData(trainId) is not { } rarity)
                continue;
            IsBulletTrain = rarity.category == GameDefs.TRAIN_CATEGORY_BULLET_TRAIN;
            if (master.GetMasterObjectTrainData(rarity.base_id) is not { } car)
                continue;
            _trainMasterList.Add(car);
            if (place > 0)
                continue;
            Performance = new(RunScoring.Linked(link, rarity.max_speed), car.acceleration, car.brake_point, car.mascon);
            Budget = RunScoring.Linked(link, rarity.max_distance);
        }
    }

    public IReadOnlyList<MasterObjectTrain> Cars => _trainMasterList;
    public TrainPerformance Performance { get; }

    /// <summary>The metres that the formation may run.</summary>
    public float Budget { get; }

    public bool IsBulletTrain { get; }

    /// <summary>The places of the car list, those of missing cars among them.</summary>
    public int Entries { get; }

    public int PassengerCars { get; }
    public float Length => _trainMasterList.Sum(car => car.rear_to_front_wheel_joint + car.rear_joint + car.front_joint);

    /// <summary>Tractors and tenders are owned by nobody: they come with the front car's group.</summary>
    private static IEnumerable<int> TrainIdsOf(TrainFormationData formation, bool withTractors)
    {
        var find = UserDataManager.Instance.FindTrainDataManager;
        var leading = find.FindObjectId(formation.front_id.FirstOrDefault());
        foreach (var front in formation.front_id)
        {
            foreach (var tractor in withTractors ? find.GetTractorList(leading) : [])
                yield return tractor;
            yield return find.FindObjectId(front);
            if (find.IsCoalCarFlag(leading))
                yield return find.FindCoalCarId(front);
        }
        foreach (var passenger in formation.passenger_id)
            yield return find.FindObjectId(passenger);
        yield return find.FindObjectId(formation.rear_id);
    }
}
