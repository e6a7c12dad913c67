namespace Bonetide.Game;

/// <summary>An event that calls only the listeners of the key it is raised with.</summary>
public class UniqueAction<T> : KeyedListeners<T, Action>, IUniqueEvent<T>
    where T : notnull
{
    public void Invoke(T key) => Of(key)?.Invoke();
}

/// <summary>The same with any object as the key.</summary>
public sealed class UniqueAction : UniqueAction<object>, IUniqueEvent;

/// <summary>The same with one argument for the listeners.</summary>
public sealed class UniqueAction<T, TArg> : KeyedListeners<T, Action<TArg>>, IUniqueEvent<T, TArg>
    where T : notnull
{
    public void Invoke(T key, TArg value) => Of(key)?.Invoke(value);
}
