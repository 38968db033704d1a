namespace Marbello.Game.GameData;

/// <summary>The draw options of one gacha, or the option that the player has picked.</summary>
public sealed class GachaDataList
{
    public List<MasterGachaInfoData> _gachaDataList = [];
    public int _selectGachaType;
    public int _selectGachaId;
    public int _rollNum;
    public int _price;
    public string _selectGachaName = "";
}
