using System.Reflection;

namespace Marbello.Content.Maps;

/// <summary>
/// A line of a map file that shapes the land or puts scenery on it. Every subclass is a verb of the language, under its own
/// name in lower case; if it has values, its constructor takes them from the <see cref="Statement"/>.
/// </summary>
public abstract class Region
{
    private static readonly Dictionary<string, Type> Kinds = typeof(Region).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Region)) && !type.IsAbstract).ToDictionary(type => type.Name.ToLowerInvariant());

    public Origin Origin { get; private set; }

    /// <summary>From the option release=: the scenery appears with that release of this map.</summary>
    public int ReleaseId { get; private set; }

    public static Region From(Statement line)
    {
        if (!Kinds.TryGetValue(line.Verb, out var kind))
            throw line.Error(
                $"\"{line.Verb}\" is no track move and none of {string.Join(", ", Kinds.Keys.Order(StringComparer.Ordinal))}");

        var constructor = kind.GetConstructors().Single();
        object[] arguments = constructor.GetParameters().Length == 0 ? [] : [line];
        var region = (Region)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        (region.Origin, region.ReleaseId) = (line.Origin, line.Option("release", 0));
        return region;
    }

    /// <summary>Of the ground above the plain. The highest region counts.</summary>
    public virtual float Height(Vector2 point) => 0;

    /// <summary>To the ground that the region needs level, which hills give way to.</summary>
    public virtual float LevelDistance(Vector2 point) => float.MaxValue;

    /// <summary>Changes the distance to the shore that the lines above have given; it is negative on water.</summary>
    public virtual float ShoreDistance(Vector2 point, float soFar) => soFar;

    /// <summary>To the ground that the region keeps the player from building on; negative inside.</summary>
    public virtual float NoBuildDistance(Vector2 point) => float.MaxValue;

    /// <summary>
    /// Adds the region's scenery. Regions take their turns in the order of the file, so earlier ones get the ground.
    /// </summary>
    public virtual void Dress(Site site)
    {
    }
}
