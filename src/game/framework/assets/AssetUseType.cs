namespace Marbello.Game.Framework;

/// <summary>Who owns a cached package, and so when it is released.</summary>
public enum AssetUseType
{
    Title = 0,
    Home = 1,
    Game = 2,
    Common = 3,

    /// <summary>Music and voices, which stay for the whole run.</summary>
    BGM = 4,
}
