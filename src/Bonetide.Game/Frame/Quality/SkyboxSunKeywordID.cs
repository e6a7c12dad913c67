namespace Bonetide.Game;

/// <summary>How the sun's disc is drawn; each name is a global shader keyword.</summary>
public enum SkyboxSunKeywordID
{
    _SUNDISK_NONE,
    _SUNDISK_SIMPLE,
    _SUNDISK_HIGH_QUALITY,
}
