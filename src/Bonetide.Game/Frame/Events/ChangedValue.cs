namespace Bonetide.Game;

/// <summary>A value that announces its changes and remembers the one before.</summary>
public sealed class ChangedValue<T>(T value)
{
    [Saved]
    private T _value = value;

    [Saved]
    private T _valueLast = default!;

    public event Action? OnChange;

    public T Value => _value;
    public T LastValue => _valueLast;

    /// <summary>Always false while there is no value.</summary>
    public bool Is(T other) => _value is not null && EqualityComparer<T>.Default.Equals(_value, other);

    public void Set(T value)
    {
        SetValue(value);
        if (!Is(_valueLast))
            OnChange?.Invoke();
    }

    public void SetForce(T value)
    {
        SetValue(value);
        OnChange?.Invoke();
    }

    public void SetSilence(T value) => SetValue(value);

    public void SetValue(T value) => (_valueLast, _value) = (_value, value);

    public void RemoveChangeListener(Action listener) => OnChange -= listener;
}
