/*
 * Builds one parent object that holds a circle of box colliders and a circle of visible buoys
 * around the island's centre at sea level. Ring supplies the placements for both from the same
 * radius, so the buoys stay on the line where the walls begin.
 */
using static Bonetide.Content.Palette;
using static Bonetide.Engine.Shapes;

namespace Bonetide.Content;

/// <summary>The ring of invisible walls that keeps a swimmer near the island, and the buoys that show where it runs.</summary>
public static class SeaBound
{
    /// <summary>Metres from the island's middle.</summary>
    public const float Radius = 275;
    private const int Walls = 48;
    private const int Buoys = 72;

    private static readonly SceneryKind Buoy = new(
        Lathe(
            6,
            (0.3f, -0.5f, Rust),
            (0.7f, 0.1f, Red),
            (0.5f, 0.5f, Red),
            (0.3f, 1, White),
            (0.06f, 1.5f, Red),
            (0.05f, 2.6f, WoodDark)
        ) + Polygon(Red, new(0, 2.6f, 0), new(0, 2.05f, 0), new(0.9f, 2.3f, 0.1f)),
        Material.Plant
    )
    {
        DrawDistance = 90,
    };

    public static SceneObject Build()
    {
        var bound = new SceneObject("Sea bound");
        // Walls stand 1727.9 / 48, about 36 metres, apart and are 39.6 wide; the extra tenth makes
        // neighbours overlap at the corners. Each box is moved forward by half its depth, which
        // puts one face on the ring.
        var size = new Vector3(1.1f * MathF.Tau * Radius / Walls, 80, 4);
        foreach (var wall in Ring(Walls))
            bound.AddChild(
                new SceneObject("Wall") { Layer = Layers.Boundary }
                    .At(wall.Position, Quaternion.Euler(0, wall.Yaw, 0))
                    .With(new BoxCollider { Size = size, Center = Vector3.Forward * size.Z / 2 })
            );
        Buoy.AddTo(bound, Ring(Buoys));
        return bound;
    }

    /// <summary>
    /// The cast to float matters: whole-number division would give 0 for each index and stack
    /// everything at one point. Index 12 of 48 gives a quarter of the circle and a yaw of 90.
    /// </summary>
    private static IEnumerable<Placement> Ring(int count) =>
        Enumerable
            .Range(0, count)
            .Select(i => new Placement(
                new Region(IslandShape.Center, Radius).PointAt(i / (float)count, 1).AtHeight(IslandShape.SeaLevel),
                360f * i / count
            ));
}
