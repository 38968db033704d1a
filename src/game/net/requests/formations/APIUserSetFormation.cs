/*
 * Adds the returned formations to the player's list and points FormationIndex at the last one
 * whose id is not 0.
 */
namespace Marbello.Game.Net;

/// <summary>Saves a formation, or with id 0 makes one.</summary>
public sealed class APIUserSetFormation(int setId, IEnumerable<int> trainSetList)
    : APIRequest<ResponseUserSetFormation>(Api.TrainSet.With(new() { set_id = setId, train_set_list = [.. trainSetList] }))
{
    protected override void Store(ResponseUserSetFormation reply)
    {
        var ready = 0;
        foreach (var formation in reply.user_set_data.Where(formation => formation.set_id != 0))
        {
            Running.FormationIndex = formation.set_id;
            User.TrainFormationList.AddFormation(formation);
            // Flags of true, false, true end with 2; if no row is flagged, the earlier number
            // stays.
            if (formation.travel_flag)
                User.TrainFormationList._travelTrainNum = ++ready;
        }
    }
}
