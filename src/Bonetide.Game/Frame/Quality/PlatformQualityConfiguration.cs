namespace Bonetide.Game;

/// <summary>The three graphics levels, and the one that a new game begins with.</summary>
public sealed record PlatformQualityConfiguration(QualityID DefaultQuaityID, QualityConfig[] QualityConfigs)
{
    public QualityConfig GetConfig(QualityID level) => QualityConfigs[(int)level - 1];
}
