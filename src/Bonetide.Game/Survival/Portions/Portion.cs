namespace Bonetide.Game;

/// <summary>An amount that takes effect evenly over some seconds.</summary>
public abstract class Portion
{
    // The part that has taken effect is kept on a grid of this many steps a unit: a vital adds such binary fractions
    // without rounding, where shares worked out of the frame time left 97 food at 96.99999 and so a bar one short.
    private const float StepsPerUnit = 1024;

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
    public float Share(float deltaTime) =>
        AllTime > 0 ? TakenEffectWith(RemainingTime - deltaTime) - TakenEffectWith(RemainingTime) : Value;

    private float TakenEffectWith(float remainingTime) =>
        remainingTime <= 0 ? Value : MathF.Round(Value * (1 - remainingTime / AllTime) * StepsPerUnit) / StepsPerUnit;
}
