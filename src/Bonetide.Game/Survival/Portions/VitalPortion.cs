namespace Bonetide.Game;

/// <summary>A portion of food, drink or medicine.</summary>
public abstract class VitalPortion : Portion
{
    /// <summary>Whether it may push the vital past its maximum, into the reserve.</summary>
    public abstract bool IsOverflow { get; }
}
