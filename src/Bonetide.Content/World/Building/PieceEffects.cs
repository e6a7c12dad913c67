using static Bonetide.Content.Palette;

namespace Bonetide.Content;

/// <summary>The dust of a piece that is set down, and the wreck of one that is broken.</summary>
public static class PieceEffects
{
    private static Mesh Splinter => field ??= Shapes.Box(Wood, 0.14f, 0.62f, 0.08f).Jitter(0.02f).Vary();
    private static Mesh Rubble => field ??= Shapes.Rock(StoneLight, 0.24f, 3, 9).Vary();

    public static SceneObject Dust(Bounds body) =>
        new SceneObject("Dust").With(
            new ParticleSystem
            {
                Burst = 26,
                Duration = 0,
                DestroysWhenDone = true,
                Radius = body.Extents.X * 0.8f,
                Spread = 75,
                Speed = (0.8f, 2),
                Size = (0.12f, 0.3f),
                Drag = 2.5f,
                StartColor = Sand.WithAlpha(0.7f),
                EndColor = Sand.WithAlpha(0),
            }
        );

    public static SceneObject Wreck(Bounds body, RestorableID material)
    {
        // A few pieces that are soon gone: on a night when walls fall by the dozen, each one tumbling is a body to simulate.
        var wreck = new SceneObject("Wreck").With(new DebrisBurst { Speed = 2, LifeTime = 2 }).With(Dust(body));
        var chunk = material == RestorableID.Wood ? Splinter : Rubble;
        var count = Math.Clamp((int)(body.Size.X * body.Size.Y * 1.5f), 4, 8);
        for (var i = 0; i < count; i++)
        {
            var share = new Vector3((i + 0.5f) / count, 0.3f + 0.7f * Hash.Unit(i, 1), Hash.Unit(i, 2));
            var tilt = Quaternion.Euler(30 * Hash.Signed(i, 3), 47 * i, 40 * Hash.Signed(i, 4));
            wreck
                .AddChild(new SceneObject("Chunk") { Layer = Layers.Debris }.At(body.Min + body.Size * share, tilt))
                .With(
                    new MeshRenderer(chunk),
                    BoxCollider.Around(chunk.Bounds),
                    new Rigidbody { CollisionMask = Masks.Solid }
                );
        }
        return wreck;
    }
}
