/*
 * Asks the tryer, if one is set, and then passes the same arguments to the listeners. Without a
 * tryer the attempt goes ahead, unlike in Activity, where that means refusal. The result tells
 * whether the attempt was allowed, not whether anybody listened.
 */
namespace Bonetide.Game;

/// <summary>An action whose listeners run unless its approver refuses.</summary>
public sealed class Attempt : AttemptBase<TryerDelegate, Action>
{
    public delegate bool GenericTryerDelegate<in T>(T value);
    public delegate bool GenericTryerDelegate<in T, in V>(T first, V second);

    public bool Try()
    {
        // Without a tryer this compares null with false, which does not match, so the listeners
        // run.
        if (Tryer?.Invoke() == false)
            return false;
        Listeners?.Invoke();
        return true;
    }
}

/// <summary>The same with one argument.</summary>
public sealed class Attempt<T> : AttemptBase<Attempt.GenericTryerDelegate<T>, Action<T>>
{
    public bool Try(T value)
    {
        if (Tryer?.Invoke(value) == false)
            return false;
        Listeners?.Invoke(value);
        return true;
    }
}

/// <summary>The same with two arguments.</summary>
public sealed class Attempt<T, V> : AttemptBase<Attempt.GenericTryerDelegate<T, V>, Action<T, V>>
{
    public bool Try(T first, V second)
    {
        if (Tryer?.Invoke(first, second) == false)
            return false;
        Listeners?.Invoke(first, second);
        return true;
    }
}
