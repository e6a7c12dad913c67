/*
 * Holds one level's settings, fixed at construction. QualityController copies some of them to the
 * renderer, the shaders and the frame rate, and passes the object to the SceneryHolder components,
 * which read the IsHas flags.
 */
namespace Bonetide.Game;

/// <summary>What one graphics level turns on.</summary>
public sealed class QualityConfig
{
    /// <summary>
    /// QualityController subtracts one from this to get the renderer's level, so Low becomes 0.
    /// </summary>
    public QualityID QuaityID { get; init; }
    public bool IsHasGrass { get; init; }
    public bool IsHasButterflies { get; init; }
    public bool IsHasClouds { get; init; }
    public bool IsHasStars { get; init; }
    public bool IsHasMoon { get; init; }

    /// <summary>Pixels.</summary>
    public int SizeWaterReflectionTexture { get; init; }
    public SkyboxSunKeywordID SkyboxSunKeywordID { get; init; }
    public ShaderlLODTerrainID ShaderlLODTerrainID { get; init; }
    public ShaderLODEnvironmentID ShaderLODEnvironmentID { get; init; }
    public ShaderLODVegetationID ShaderLODVegetationID { get; init; }
    public ShaderLODToolsID ShaderLODToolsID { get; init; }
    public WaterQualitySettingsID WaterQualitySettingsID { get; init; }
    public int TargetFPS { get; init; }
}
