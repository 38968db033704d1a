namespace Marbello.Game.GameData;

/// <summary>One photo of the album's index.</summary>
public sealed class ScreenShotData
{
    /// <summary>Without folder and extension.</summary>
    public string fileName = "";

    /// <summary>As "yyyy/MM/dd".</summary>
    public string photoDay = "";
}
