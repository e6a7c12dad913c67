/*
 * Passes each sent value to the current listeners in the order they were added, or to nobody.
 */
namespace Bonetide.Game.Hearthkit;

/// <summary>A broadcast of one value.</summary>
public sealed class Message<T>
{
    private Action<T>? _listeners;

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    public void Send(T value) => _listeners?.Invoke(value);
}
