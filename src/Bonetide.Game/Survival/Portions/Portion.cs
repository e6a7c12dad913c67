namespace Bonetide.Game;

/// <summary>An amount that takes effect evenly over some seconds.</summary>
public abstract class Portion
{
    [Saved]
    private float _allTime;

    [Saved]
    private float _remainingTime;

    public float AllTime
    {
        get => _allTime;
        init => _allTime = _remainingTime = value;
    }
    public float RemainingTime => _remainingTime;

    public abstract float Value { get; }

    /// <summary>Uses up some seconds of every portion, and removes those that are spent.</summary>
    public static void Age<T>(List<T> portions, float deltaTime)
        where T : Portion
    {
        for (var i = portions.Count - 1; i >= 0; i--)
        {
            portions[i]._remainingTime -= deltaTime;
            if (portions[i]._remainingTime <= 0)
                portions.RemoveAt(i);
        }
    }

    /// <summary>The part due in the next seconds; the last share takes exactly the rest.</summary>
    public float Share(float deltaTime) => AllTime > 0 ? Value / AllTime * MathF.Min(RemainingTime, deltaTime) : Value;
}
