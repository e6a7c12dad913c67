namespace Bonetide.Game;

/// <summary>How the sea is drawn at one graphics level.</summary>
public sealed record WaterQualitySettings(Material Material)
{
    public bool IsHasReflctions { get; init; }
    public bool IsHasSunGlossines { get; init; }
    public bool IsHasDepth { get; init; }

    /// <summary>Pixels along a side.</summary>
    public int SizeWaterReflectionTexture { get; init; }
}
