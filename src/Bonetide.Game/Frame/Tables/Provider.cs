namespace Bonetide.Game;

/// <summary>An authored table by key that is a service of the scene.</summary>
public abstract class Provider<TKey, TValue> : Component, IEnumerable<TValue>
    where TKey : struct
{
    private readonly ProviderScriptable<TKey, TValue> _data = [];

    public int Count => _data.Count;

    public void Add(TKey key, TValue row) => _data.Add(key, row);

    public bool Has(TKey key) => _data.Has(key);

    public TValue Item(TKey key) => _data.Item(key);

    public IEnumerator<TValue> GetEnumerator() => _data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
