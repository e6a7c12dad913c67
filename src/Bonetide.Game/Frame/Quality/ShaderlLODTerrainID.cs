namespace Bonetide.Game;

/// <summary>The terrain shader's levels of detail.</summary>
public enum ShaderlLODTerrainID
{
    None,
    Default,
}
