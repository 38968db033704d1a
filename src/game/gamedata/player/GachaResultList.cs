namespace Marbello.Game.GameData;

/// <summary>The last draw.</summary>
public sealed class GachaResultList
{
    public readonly List<GachaResultData> _gachaResultList = [];
    public readonly List<GachaRecuclreData> _gachaRecucleList = [];

    /// <summary>The bonus points that the draw gave.</summary>
    public int getBonusCoin;
}
