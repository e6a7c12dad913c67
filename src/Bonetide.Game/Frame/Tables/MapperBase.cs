namespace Bonetide.Game;

/// <summary>A table that its subclass fills in code.</summary>
public abstract class MapperBase<TKey, TValue> : Component, IMap<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> _map = [];

    /// <summary>An unmapped key gives null where the values are objects, and is an error otherwise.</summary>
    public TValue Item(TKey key) => typeof(TValue).IsValueType ? _map[key] : _map.GetValueOrDefault(key)!;

    protected void Map(TKey key, TValue value) => _map[key] = value;
}
