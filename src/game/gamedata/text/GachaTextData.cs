/*
 * Keys gacha wording by gacha_id for MasterDataManager.GetGachaTextData, which answers an unknown
 * id with a new row whose text is empty.
 */
namespace Marbello.Game.GameData;

/// <summary>The text of each gacha.</summary>
public sealed class GachaTextData : KeyedTextTable<GachaTextData.Param>
{
    public const string ASSET_PATH = "Text/GachaText.dat";
    public const string ASSET_NAME = "GachaTextData";

    protected override int KeyOf(Param row) => row.gacha_id;

    public sealed class Param
    {
        public int gacha_id;
        public string text_data = "";
    }
}
