/*
 * Mission rows without a keyed lookup; MasterDataManager keeps them as a list and searches it by
 * mission_id.
 */
namespace Marbello.Game.GameData;

/// <summary>The wording of missions and their rewards.</summary>
public sealed class MissionTextData : ScriptableObjectBase<MissionTextData.Param>
{
    /// <summary>
    /// MissionConditionTextData has the same path; ASSET_NAME tells the two apart.
    /// </summary>
    public const string ASSET_PATH = "Text/Mission.dat";
    public const string ASSET_NAME = "MissionTextData";

    public sealed class Param
    {
        public int mission_id;
        public string text_data = "";
        public string reward_text = "";
    }
}
