namespace Marbello.Game.Framework;

/// <summary>How far a request for a package, or the whole load queue, has come.</summary>
public enum LoadState
{
    None = 0,

    /// <summary>Waiting for a slot.</summary>
    Set = 1,
    Loading = 2,

    /// <summary>Finished, with or without a package.</summary>
    End = 3,
}
