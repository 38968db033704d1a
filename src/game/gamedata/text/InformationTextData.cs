namespace Marbello.Game.GameData;

/// <summary>Longer notes, such as the description of a train.</summary>
public sealed class InformationTextData : KeyedTextTable<InformationTextData.Param>
{
    public const string ASSET_PATH = "Text/InformationText.dat";
    public const string ASSET_NAME = "InformationTextData";

    protected override int KeyOf(Param row) => row.text_id;

    public sealed class Param
    {
        public int text_id;
        public string text_data = "";
    }
}
