namespace Bonetide.Game;

/// <summary>The parts of the day that sound different.</summary>
public enum EnvironmentTimeOfDayID
{
    None,
    Morning,
    Day,
    Night,
}
