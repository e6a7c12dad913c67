namespace Bonetide.Game;

/// <summary>The layers that scene objects are on; cameras and physics select them through <see cref="Masks"/>.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Terrain = 1;
    public const int Player = 2;
    public const int Water = 3;
    public const int Creatures = 4;

    /// <summary>Walls, floors and the other pieces that the player places and the undead break.</summary>
    public const int Buildings = 5;

    /// <summary>Whatever else is in the way: trees, rocks, chests, the ship.</summary>
    public const int Scenery = 6;

    /// <summary>Things the crosshair finds but feet walk through.</summary>
    public const int Pickups = 7;
    public const int Debris = 8;
    public const int Projectiles = 9;

    /// <summary>Trigger volumes, which no ray should find.</summary>
    public const int Zones = 10;

    /// <summary>Invisible walls that stop only the player.</summary>
    public const int Boundary = 11;
    public const int Sky = 12;

    /// <summary>The object in the player's hands.</summary>
    public const int Tools = 13;
}
