namespace Bonetide.Game;

/// <summary>Carries reports of what the player gained, lost or lacks to whoever listens for their type just then.</summary>
public sealed class ActionsLogModel : Component
{
    private readonly Dictionary<Type, Delegate?> _listeners = [];

    public void AddListener<T>(Action<T> messageListener) => _listeners[typeof(T)] = ListenersOf<T>() + messageListener;

    public void RemoveListener<T>(Action<T> messageListener) =>
        _listeners[typeof(T)] = ListenersOf<T>() - messageListener;

    public void SendMessage<T>(T message) => ListenersOf<T>()?.Invoke(message);

    private Action<T>? ListenersOf<T>() => (Action<T>?)_listeners.GetValueOrDefault(typeof(T));
}
