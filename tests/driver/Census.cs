using System.Reflection;
using System.Runtime.CompilerServices;

namespace Marbello.Driver;

/// <summary>Counts everything that a host keeps alive, in a scene or not, by following its references.</summary>
public sealed class Census
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, int> _counts;
    private readonly Dictionary<Type, FieldInfo[]> _fields = [];

    public Census(Host host)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Stack<object?>([host]);
        while (open.TryPop(out var next))
        {
            if (next is null or ILog || (!next.GetType().IsValueType && !seen.Add(next)))
                continue;
            foreach (var held in HeldBy(next))
                open.Push(held);
        }
        _counts = seen.CountBy(found => found.GetType()).ToDictionary();
    }

    public int Count<T>() => _counts.Where(kind => kind.Key.IsAssignableTo(typeof(T))).Sum(kind => kind.Value);

    /// <summary>The types of which there are more objects than at an earlier count, the worst first.</summary>
    public IEnumerable<(string Type, int More)> GrowthSince(Census earlier) => _counts
        .Select(kind => (Type: kind.Key.ToString(), More: kind.Value - earlier._counts.GetValueOrDefault(kind.Key)))
        .Where(kind => kind.More > 0)
        .OrderByDescending(kind => kind.More);

    /// <summary>The runtime's other objects, such as sockets and threads, would lead to the whole process.</summary>
    private static bool IsFollowed(Type type) => type.IsAssignableTo(typeof(ITuple))
        || type.Namespace?.Split('.') is null or ["Marbello" or "Tesmerin", ..] or ["System", "Collections" or "Linq", ..];

    private IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Delegate call => call.GetInvocationList().Select(part => part.Target),
        Array array when array.GetType().GetElementType() is { } element =>
            element.IsValueType && FieldsOf(element) is [] ? [] : array.Cast<object?>(),
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    /// <summary>Those that can lead to an object.</summary>
    private FieldInfo[] FieldsOf(Type type)
    {
        if (!IsFollowed(type))
            return [];
        if (_fields.TryGetValue(type, out var known))
            return known;
        var own = type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType
            || FieldsOf(Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType) is not []);
        return _fields[type] = [.. own, .. type.BaseType is { } inherited ? FieldsOf(inherited) : []];
    }
}
