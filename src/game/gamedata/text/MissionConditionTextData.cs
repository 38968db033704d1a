namespace Marbello.Game.GameData;

/// <summary>The wording and unit of each mission condition, whose id <c>mission_id</c> holds.</summary>
public sealed class MissionConditionTextData : KeyedTextTable<MissionConditionTextData.Param>
{
    public const string ASSET_PATH = "Text/Mission.dat";
    public const string ASSET_NAME = "MissionConditionTextData";

    protected override int KeyOf(Param row) => row.mission_id;

    public sealed class Param
    {
        public int mission_id;
        public string mission_contents = "";
        public string unit = "";
    }
}
