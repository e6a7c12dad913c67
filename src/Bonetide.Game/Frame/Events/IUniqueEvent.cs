namespace Bonetide.Game;

/// <summary>The listening side of an event with listeners per key.</summary>
public interface IUniqueEvent<in T>
{
    void AddListener(T key, Action callback);
    void RemoveListener(T key, Action callback);
}

/// <summary>The same with any object as the key.</summary>
public interface IUniqueEvent : IUniqueEvent<object>;

/// <summary>The same with one argument for the listeners.</summary>
public interface IUniqueEvent<in T, out TArg>
{
    void AddListener(T key, Action<TArg> callback);
    void RemoveListener(T key, Action<TArg> callback);
}
