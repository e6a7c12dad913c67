namespace Bonetide.Game;

/// <summary>A table read by key.</summary>
public interface IMap<in TKey, out TValue>
{
    TValue Item(TKey key);
}
