namespace Marbello.Game.GameData;

/// <summary>The account as this client shows it.</summary>
public sealed class UserData
{
    public string nickname = "";

    /// <summary>The information page has opened by itself since the game started.</summary>
    public bool _openInfoFlag;

    /// <summary>Today's photo mission is achieved, so that a photo need not be reported.</summary>
    public bool _photoMissionClearFlag;

    public UserInfo _userData { get; set; } = new();
}
