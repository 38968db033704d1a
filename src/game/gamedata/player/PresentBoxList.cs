namespace Marbello.Game.GameData;

/// <summary>The present box.</summary>
public sealed class PresentBoxList
{
    public List<PresentBoxData> _presentBoxList = [];

    /// <summary>How many presents wait: the home screen's badge.</summary>
    public int _maxNum;

    /// <summary>The numbers of the presents just received.</summary>
    public int[] _receiveList = [];
}
