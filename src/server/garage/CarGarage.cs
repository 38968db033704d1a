namespace Marbello.Server;

/// <summary>A player's cars, and the formations that they are coupled into.</summary>
public sealed class CarGarage
{
    /// <summary>Above every master id, because the formation editor posts both kinds in one list.</summary>
    private const int CarIdBase = 1_000_000;

    /// <summary>In the order in which they were obtained.</summary>
    public IEnumerable<Car> Cars => TrainIds.Select(entry => new Car(entry.Key, entry.Value));

    public int CarCount => TrainIds.Count;

    /// <summary>How many more cars fit.</summary>
    public int Room => Math.Max(0, Limits.GarageBaseCapacity + Expansion - CarCount);

    /// <summary>The places bought on top of the base capacity.</summary>
    [JsonInclude]
    public int Expansion { get; private set; }

    [JsonInclude]
    public IReadOnlyList<Formation> Formations { get; private set; } = [];

    /// <summary>Set ids, in the player's order.</summary>
    [JsonInclude]
    public IReadOnlyList<int> Favourites { get; private set; } = [];

    [JsonInclude]
    private SortedDictionary<int, int> TrainIds { get; init; } = [];

    /// <summary>
    /// By car id, the metres that a car out of any formation has run since its last repair. Its next formation goes on
    /// from there, so that uncoupling gives no distance back. A car that is not listed has run none.
    /// </summary>
    [JsonInclude]
    private SortedDictionary<int, int> LooseWear { get; init; } = [];

    [JsonInclude]
    private int LastCarId { get; set; } = CarIdBase;

    [JsonInclude]
    private int LastSetId { get; set; }

    /// <summary>Refuses a car that the player does not own.</summary>
    public Car GetCar(int id) =>
        TrainIds.TryGetValue(id, out var trainId) ? new(id, trainId) : throw Refusal.NotFound($"car {id}");

    /// <summary>Refuses a formation that the player does not have.</summary>
    public Formation GetFormation(int setId) =>
        Formations.FirstOrDefault(formation => formation.SetId == setId) ?? throw Refusal.NotFound($"formation {setId}");

    /// <summary>Refuses to go beyond the limit.</summary>
    public void Expand(int places, int limit) =>
        Expansion = Expansion < limit ? Amounts.Add(Expansion, places, limit) : throw Refusal.LimitReached();

    /// <summary>Removes cars for good. Refuses a car that is coupled, not owned or named twice.</summary>
    public List<Car> TakeFreeCars(IReadOnlyList<int> ids)
    {
        var cars = Available(ids, toFormation: null);
        foreach (var car in cars)
        {
            TrainIds.Remove(car.Id);
            LooseWear.Remove(car.Id);
        }
        return cars;
    }

    /// <summary>Makes a formation of free cars, front first. The caller has checked that they belong together.</summary>
    public Formation Couple(IReadOnlyList<int> carIds)
    {
        var formation = new Formation { SetId = ++LastSetId };
        Recouple(formation, carIds);
        Formations = [.. Formations, formation];
        return formation;
    }

    /// <summary>Couples other cars into a formation, as worn as the most worn of them. Those that leave keep its wear.</summary>
    public void Recouple(Formation formation, IReadOnlyList<int> carIds)
    {
        int[] cars = [.. Available(carIds, formation).Select(car => car.Id)];
        var wear = cars.Select(id => formation.CarIds.Contains(id) ? formation.Wear : LooseWear.GetValueOrDefault(id))
            .DefaultIfEmpty().Max();
        Loosen(formation, formation.CarIds.Except(cars));
        foreach (var id in cars)
            LooseWear.Remove(id);
        formation.CarIds = cars;
        formation.CarryWear(wear);
    }

    /// <summary>Frees a formation's cars, which keep its wear. The last formation stays.</summary>
    public void Release(Formation formation)
    {
        if (Formations.Count == 1)
            throw Refusal.NotNow("最後の編成は解除できません。");
        Loosen(formation, formation.CarIds);
        Formations = [.. Formations.Where(other => other != formation)];
        Favourites = [.. Favourites.Where(setId => setId != formation.SetId)];
    }

    public void SetFavourites(IReadOnlyList<int> setIds)
    {
        if (setIds.Count > Limits.Favourites || setIds.Distinct().Count() < setIds.Count)
            throw Refusal.Invalid();
        Favourites = [.. setIds.Select(setId => GetFormation(setId).SetId)];
    }

    /// <summary>Only <see cref="Rewards.Grant"/> adds cars, so that the picture book follows.</summary>
    internal List<Car> Add(int trainId, int count)
    {
        if (count < 1)
            throw Refusal.Invalid();
        if (count > Room)
            throw Refusal.LimitReached();

        var cars = Enumerable.Range(LastCarId + 1, count).Select(id => new Car(id, trainId)).ToList();
        cars.ForEach(car => TrainIds.Add(car.Id, trainId));
        LastCarId += count;
        return cars;
    }

    private void Loosen(Formation formation, IEnumerable<int> carIds)
    {
        if (formation.Wear <= 0)
            return;
        foreach (var id in carIds)
            LooseWear[id] = formation.Wear;
    }

    private List<Car> Available(IReadOnlyList<int> ids, Formation? toFormation)
    {
        if (ids.Distinct().Count() < ids.Count)
            throw Refusal.Invalid("同じ車両が2回選ばれています。");
        var cars = ids.Select(GetCar).ToList();
        var taken = Formations.Where(formation => formation != toFormation).SelectMany(formation => formation.CarIds).ToHashSet();
        return ids.All(taken.Add) ? cars : throw Refusal.NotNow("編成中の車両は選べません。");
    }
}
