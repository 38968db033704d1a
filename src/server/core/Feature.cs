namespace Marbello.Server;

/// <summary>One area of the game's rules. Every subclass is found at start-up, so a feature is listed nowhere else.</summary>
/// <remarks>A feature holds no state: one instance serves every server of the process.</remarks>
public abstract class Feature
{
    internal static IReadOnlyList<Feature> All { get; } = [.. Subclasses.Of<Feature>()];

    /// <summary>Names the requests and pages that the feature answers.</summary>
    public abstract void Map(Routes routes);

    /// <summary>Adds the feature's share to a new account.</summary>
    public virtual void Welcome(Call call)
    {
    }

    /// <summary>Hears of a deed that any feature recorded, inside the same transaction.</summary>
    public virtual void Notice(Call call, Deed deed)
    {
    }
}
