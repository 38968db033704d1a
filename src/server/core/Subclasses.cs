namespace Marbello.Server;

/// <summary>Finds the parts that features add to the server.</summary>
internal static class Subclasses
{
    /// <summary>One new instance of each concrete subclass, ordered by name so that runs repeat.</summary>
    public static IEnumerable<T> Of<T>() => typeof(T).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance)
        .Cast<T>();
}
