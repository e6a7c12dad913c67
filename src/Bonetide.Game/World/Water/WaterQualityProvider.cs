namespace Bonetide.Game;

/// <summary>The sea's settings for each of its qualities.</summary>
public sealed class WaterQualityProvider : Provider<WaterQualitySettingsID, WaterQualitySettings>;
