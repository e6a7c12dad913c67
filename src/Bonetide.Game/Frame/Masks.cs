namespace Bonetide.Game;

/// <summary>The sets of <see cref="Layers"/> that the game asks physics and cameras about.</summary>
public static class Masks
{
    public const int Terrain = 1 << Layers.Terrain;
    public const int Buildings = 1 << Layers.Buildings;
    public const int Creatures = 1 << Layers.Creatures;

    /// <summary>What things come to rest on.</summary>
    public const int Ground = Terrain | Buildings;

    /// <summary>Everything that stands still and is in the way.</summary>
    public const int Solid = Ground | 1 << Layers.Default | 1 << Layers.Scenery;

    public const int Shot = Solid | Creatures;
    public const int Crosshair = Shot | 1 << Layers.Pickups;
    public const int PlayerBody = Shot | 1 << Layers.Boundary;

    public static int Of(int layer) => 1 << layer;
}
