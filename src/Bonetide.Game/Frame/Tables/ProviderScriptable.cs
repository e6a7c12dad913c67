namespace Bonetide.Game;

/// <summary>
/// An authored table with one row for each key after None. It is written as a collection of key and row pairs, so that
/// a row cannot slip to its neighbour's key.
/// </summary>
public class ProviderScriptable<TKey, TValue> : IEnumerable<TValue>
    where TKey : struct
{
    private readonly Dictionary<TKey, TValue> _data = [];

    public int Count => _data.Count;

    public void Add(TKey key, TValue row) => _data.Add(key, row);

    public bool Has(TKey key) => _data.ContainsKey(key);

    public TValue Item(TKey key) =>
        _data.TryGetValue(key, out var row)
            ? row
            : throw new IndexOutOfRangeException($"{typeof(TKey).Name}.{key} has no row.");

    /// <summary>The rows in key order.</summary>
    public IEnumerator<TValue> GetEnumerator() =>
        _data.OrderBy(row => row.Key).Select(row => row.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
