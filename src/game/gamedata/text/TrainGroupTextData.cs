/*
 * Keys train group names by group_id, the first row counting when an id repeats;
 * GetTrainGroupTextData gives an empty name for an unknown group.
 */
namespace Marbello.Game.GameData;

/// <summary>The name of each train group.</summary>
public sealed class TrainGroupTextData : KeyedTextTable<TrainGroupTextData.Param>
{
    public const string ASSET_PATH = "Text/Train.dat";
    public const string ASSET_NAME = "TrainGroupTextData";

    protected override int KeyOf(Param row) => row.group_id;

    public sealed class Param
    {
        public int group_id;
        public string text_data = "";
    }
}
