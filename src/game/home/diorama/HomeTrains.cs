/*
 * Picks the formations, loads their packages and couples one train after another, all driven by
 * Create3DObject. The player's favourites come first; without them a lottery weighted by rarity
 * decides. BaseIdsOf turns a formation into the row of car ids that a StandingTrain builds from
 * the nose back. A train enters _homeTrainObj before it is coupled and its animator follows
 * afterwards, so the second list is one shorter in between.
 */
namespace Marbello.Game.Home;

/// <summary>Chooses up to three formations and stands them on the home floor, without their middle cars.</summary>
public sealed class HomeTrains
{
    private const int Places = 3;
    private const float TrackSpacing = 5;
    private const float RailTop = 0.5f;
    private const float BuildZ = -10;

    /// <summary>By rarity, from one star.</summary>
    private static readonly int[] RarityWeights = [10, 30, 60, 80, 100];

    private readonly Node _floor;
    private readonly Node[] _markers;

    public HomeTrains(Node floor)
    {
        _floor = floor;
        // Numbers 1, 2 and 3 stand at x = 5, 0 and -5.
        _markers = [.. Enumerable.Range(1, Places).Select(number => floor.Add(
            new Node($"train_select_rail{number}") { Position = new((2 - number) * TrackSpacing, RailTop, 0) }))];
    }

    public List<Node> _homeTrainObj { get; } = [];
    public List<Animator?> _homeTrainAnimator { get; } = [];

    private static FindTrainData Cars => UserDataManager.Instance.FindTrainDataManager;
    private static MasterDataManager Masters => MasterDataManager.Instance;

    /// <summary>Draws distinct positions by weight. The share of one that is taken passes to the next free one.</summary>
    public static List<int> GetRundomIndex(IReadOnlyList<int> weightList, int maxCreate, Random random)
    {
        // Needs positive weights and a maxCreate no larger than the list, or the loop never ends.
        List<int> chosen = [];
        var sum = weightList.Sum();
        while (chosen.Count < maxCreate)
        {
            // The lot runs from 1 to the sum. With weights 10, 30 and 60, a lot of 35 passes the
            // 10, leaving 25, and takes position 1. A second 35 finds position 1 taken, drops to
            // -5 and takes position 2.
            var (lot, position) = (random.Next(sum) + 1, 0);
            while (position < weightList.Count && (weightList[position] < lot || chosen.Contains(position)))
                lot -= weightList[position++];
            // The walk runs off the end when the last position is already taken; the whole draw
            // then starts over.
            if (position < weightList.Count)
                chosen.Add(position);
            else
                chosen.Clear();
        }
        return chosen;
    }

    public Steps Create3DObject()
    {
        var trains = ChooseFormations().ConvertAll(formation => new StandingTrain(BaseIdsOf(formation)));
        // Couple takes its models out of these packages, so they must be loaded first.
        yield return Packages.Load(AssetUseType.Home, trains.SelectMany(train => train.PackagePaths));
        foreach (var (number, train) in trains.Index())
        {
            train.Name = $"TrainObjects{number + 1}";
            // The first train takes the last marker, at x = -5; only z is replaced.
            train.Position = _markers[Places - 1 - number].Position with { Z = BuildZ };
            _homeTrainObj.Add(_floor.Add(train));
            yield return Wait.For(train.Couple());
            _homeTrainAnimator.Add(train.FirstAnimator);
        }
    }

    private static List<TrainFormationData> ChooseFormations()
    {
        var list = UserDataManager.Instance.TrainFormationList;
        // A first id of 0, or an empty list, means no favourites. A null from GetFromationID is
        // dropped, so fewer than three trains may stand.
        if (list._favoritrTrainSetIDList is [not 0, ..] favourites)
            return [.. favourites.Take(Places).Select(UserDataManager.Instance.GetFromationID).OfType<TrainFormationData>()];

        List<TrainFormationData> all = [.. list._formationList.Values];
        return GetRundomIndex(all.ConvertAll(WeightOf), Math.Min(all.Count, Places), Host.Current.Random)
            .ConvertAll(position => all[position]);
    }

    /// <summary>A formation whose rarity is unknown weighs as the commonest.</summary>
    private static int WeightOf(TrainFormationData formation)
    {
        var rarity = Masters.GetMasterObjectTrainRarityData(Cars.FindObjectId(formation.front_id.FirstOrDefault()))?.rarity ?? 0;
        // Rarity 3 gives 60; 0 or 6 gives 10.
        return RarityWeights[rarity >= 1 && rarity <= RarityWeights.Length ? rarity - 1 : 0];
    }

    private static IEnumerable<int> BaseIdsOf(TrainFormationData formation)
    {
        static int BaseIdOf(int trainId) => Masters.GetMasterObjectTrainRarityData(trainId)?.base_id ?? 0;

        var coalCar = Cars.FindCoalCarId(formation.front_id.FirstOrDefault());
        // With fronts A and B, a tractor T for A only and a coal car C, the order is T, A, C, B,
        // C, then the rear car.
        foreach (var front in formation.front_id)
        {
            foreach (var tractor in Cars.GetTractorList(Cars.FindObjectId(front)))
                yield return BaseIdOf(tractor);
            yield return Cars.FindObjectBaseId(front);
            if (coalCar != 0)
                yield return BaseIdOf(coalCar);
        }
        yield return Cars.FindObjectBaseId(formation.rear_id);
    }
}
