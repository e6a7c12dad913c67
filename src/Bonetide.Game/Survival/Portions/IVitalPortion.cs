namespace Bonetide.Game;

/// <summary>A portion of food, drink or medicine.</summary>
public interface IVitalPortion : IPortion
{
    /// <summary>Whether it may push the vital past its maximum, into the reserve.</summary>
    bool IsOverflow { get; }
}
