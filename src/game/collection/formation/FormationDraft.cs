namespace Marbello.Game.Collection;

/// <summary>A formation while it is being edited, and the free middle cars of its group that could join it.</summary>
/// <remarks>A car's key is its own id. A tractor is owned by nobody, and its key is its object id, negated.</remarks>
public sealed class FormationDraft
{
    public const int MAX_FORMATION_NUM = Limits.FormationLength;

    private readonly List<int> _formationIndexId;
    private readonly OrderedDictionary<int, Queue<int>> _userFormationIndexId = [];
    private readonly List<TrainFormation.FormationTrainData> _trainDataList;

    /// <summary>The tractors and front cars, between which nothing goes.</summary>
    private readonly int _headLength;

    public FormationDraft(TrainFormationData formation)
    {
        FrontObjectId = Find.FindObjectId(formation.front_id.FirstOrDefault());
        _formationIndexId = [.. Find.GetTractorList(FrontObjectId).Select(tractor => -tractor), .. formation.MemberIds];
        _headLength = _formationIndexId.Count - formation.passenger_id.Length - 1;

        var ends = formation.front_id.Append(formation.rear_id).Select(Find.FindObjectId);
        foreach (var objectId in Find.GetTrainGroup(FrontObjectId).Except(ends).Where(CanBeOwned))
            _userFormationIndexId.Add(objectId, new(Find.GetNonFormationTrainList(objectId)));
        _trainDataList = [.. _userFormationIndexId.Select(pair => new TrainFormation.FormationTrainData(pair.Key, pair.Value.Count))];
    }

    public int FrontObjectId { get; }

    /// <summary>Front to rear.</summary>
    public IReadOnlyList<int> Keys => _formationIndexId;

    /// <summary>The cars that can be put in, also those of which none is free, with their free cars at the start.</summary>
    public IReadOnlyList<TrainFormation.FormationTrainData> TrainDataList => _trainDataList;

    /// <summary>The object ids of the cars that can be put in.</summary>
    public IReadOnlyList<int> Candidates => _userFormationIndexId.Keys;

    /// <summary>What is saved: the tractors as object ids, then the owned cars.</summary>
    public IEnumerable<int> PostedIds => _formationIndexId.Select(Math.Abs);

    public bool IsFull => _formationIndexId.Count >= MAX_FORMATION_NUM;

    /// <summary>Every car but two counts as coupled, tractors too.</summary>
    public FormationFigures Figures
    {
        get
        {
            var front = Master.GetMasterObjectTrainRarityData(FrontObjectId) ?? new();
            return new(front, Master.GetMasterObjectTrainData(front.base_id) ?? new(), _formationIndexId.Count - 2);
        }
    }

    private static MasterDataManager Master => MasterDataManager.Instance;
    private static FindTrainData Find => UserDataManager.Instance.FindTrainDataManager;

    public static int ObjectOf(int key) => key < 0 ? -key : Find.FindObjectId(key);

    public int FreeCars(int candidate) => _userFormationIndexId[candidate].Count;

    public bool CanAddBehind(int key) => _formationIndexId.IndexOf(key) >= _headLength - 1 && key != _formationIndexId[^1];

    public bool CanRemove(int key) => _formationIndexId.IndexOf(key) >= _headLength && key != _formationIndexId[^1];

    /// <summary>Puts the candidate's first free car behind another, or last, and gives its key. Null when none is free.</summary>
    public int? Insert(int candidate, int behind)
    {
        if (!_userFormationIndexId[candidate].TryDequeue(out var key))
            return null;
        var place = _formationIndexId.IndexOf(behind);
        _formationIndexId.Insert(place < 0 ? _formationIndexId.Count : place + 1, key);
        return key;
    }

    /// <summary>The car goes to the end of its kind's queue.</summary>
    public void Remove(int key)
    {
        if (_formationIndexId.Remove(key))
            _userFormationIndexId.GetValueOrDefault(ObjectOf(key))?.Enqueue(key);
    }

    private static bool CanBeOwned(int objectId) =>
        Master.GetMasterObjectTrainRarityData(objectId) is { } kind && !CarPlaces.ComesWithFront(kind.id);
}
