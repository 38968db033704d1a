namespace Marbello.Game.GameData;

/// <summary>The player's formations by <c>set_id</c>, in the server's order.</summary>
public sealed class TrainFormationList
{
    public readonly OrderedDictionary<int, TrainFormationData> _formationList = [];
    public List<int> _favoritrTrainSetIDList = [];

    /// <summary>How many formations are ready to run.</summary>
    public int _travelTrainNum;

    /// <summary>The smallest <c>stamina_full_recover_time</c>; 0 without formations.</summary>
    public int _minRepairTime;

    /// <summary>Notes when the record arrived and stores it, in place of one with the same id.</summary>
    public void AddFormation(TrainFormationData formation)
    {
        formation._passageTime = Time.Now;
        _formationList[formation.set_id] = formation;
    }

    public void ReplaceFormations(TrainFormationData[] formations)
    {
        _formationList.Clear();
        foreach (var formation in formations)
            AddFormation(formation);

        _travelTrainNum = formations.Count(formation => formation.travel_flag);
        _minRepairTime = formations.Select(formation => formation.stamina_full_recover_time).DefaultIfEmpty().Min();
    }
}
