namespace Marbello.Game.GameData;

/// <summary>What the client works out from the server's records.</summary>
public static class PlayerRecordExtensions
{
    extension(TrainFormationData formation)
    {
        /// <summary>The ids of the formation's owned cars, front to rear.</summary>
        public IEnumerable<int> MemberIds => [.. formation.front_id, .. formation.passenger_id, formation.rear_id];

        /// <summary>The tractors that come with the leading car's group; 0 when that car is not owned.</summary>
        public int GetTractorNum()
        {
            var find = UserDataManager.Instance.FindTrainDataManager;
            return formation.front_id is [var leading, ..] ? find.GetTractorList(find.FindObjectId(leading)).Count : 0;
        }

        public int GetPassengerTrainNum() => formation.GetTractorNum() + formation.passenger_id.Length;

        public int GetTrainNum() => formation.GetPassengerTrainNum() + formation.front_id.Length + 1;
    }

    extension(UserObjectData)
    {
        /// <summary>A stock of which no piece is laid.</summary>
        public static UserObjectData Unlaid(int objectId, int type, int category, int count) =>
            new() { object_id = objectId, type = type, category = category, have_count = count, remain_count = count };
    }
}
