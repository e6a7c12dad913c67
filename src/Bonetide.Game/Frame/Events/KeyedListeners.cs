/*
 * Stores one combined delegate per key, which subclasses fetch through Of and invoke.
 */
namespace Bonetide.Game;

/// <summary>One multicast list per key.</summary>
public abstract class KeyedListeners<TKey, TCallback>
    where TKey : notnull
    where TCallback : Delegate
{
    private readonly Dictionary<TKey, TCallback?> listenets = [];

    public void AddListener(TKey key, TCallback callback) =>
        listenets[key] = (TCallback)Delegate.Combine(Of(key), callback);

    public void RemoveListener(TKey key, TCallback callback)
    {
        // Removing the last callback leaves the key with a null value, which Of returns for an
        // unknown key too.
        if (Of(key) is { } callbacks)
            listenets[key] = (TCallback?)Delegate.Remove(callbacks, callback);
    }

    protected TCallback? Of(TKey key) => listenets.GetValueOrDefault(key);
}
