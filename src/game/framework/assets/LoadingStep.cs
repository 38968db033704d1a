namespace Marbello.Game.Framework;

/// <summary>What a request in a load slot does next.</summary>
public enum LoadingStep
{
    FileLoad = 0,
    FileLoadingWait = 1,
    AESThawing = 2,
    Cache = 3,
    End = 4,
}
