namespace Bonetide.Game;

/// <summary>The sea's levels of detail.</summary>
public enum WaterQualitySettingsID
{
    None,
    Low,
    Medium,
    High,
}
