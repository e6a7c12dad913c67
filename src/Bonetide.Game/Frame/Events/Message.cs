/*
 * Calls the added listeners in order on each Send; one added twice runs twice.
 */
namespace Bonetide.Game;

/// <summary>A plain broadcast.</summary>
public sealed class Message
{
    private Action? _listeners;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void Send() => _listeners?.Invoke();
}
