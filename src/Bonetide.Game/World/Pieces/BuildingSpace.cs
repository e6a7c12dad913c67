namespace Bonetide.Game;

/// <summary>The kinds of room that a piece needs and a socket holds.</summary>
public enum BuildingSpace
{
    None = 0,
    Foundation = 1,
    Pillar = 2,
    Wall = 5,
    Floor = 10,
    Roof = 15,
    OuterStairs = 20,
    InnerStairs = 25,
    Door = 30,
    Window = 35,
}
