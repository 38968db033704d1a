using System.Collections;

namespace Marbello.Server;

/// <summary>Rows in table order that can also be found by their id.</summary>
public sealed class Table<T>(string name, IReadOnlyList<T> rows, Func<T, int> key) : IReadOnlyCollection<T> where T : class
{
    private readonly Dictionary<int, T> _byId = rows.ToDictionary(key);

    public int Count => rows.Count;

    /// <summary>The row with that id. An unknown id refuses the request, so an id from the wire needs no other check.</summary>
    public T this[int id] => Find(id) ?? throw Refusal.NotFound($"{name} {id}");

    public T? Find(int id) => _byId.GetValueOrDefault(id);

    public bool Has(int id) => _byId.ContainsKey(id);

    public IEnumerator<T> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
