namespace Bonetide.Content;

/// <summary>The templates of what breaks off trees and rocks.</summary>
public static class FracturePieces
{
    /// <summary>A pack of chunks, each given where it sits in the whole.</summary>
    public static Func<SceneObject> Pack(IEnumerable<Shape> chunks, Material material, Func<SceneObject>? extra = null)
    {
        (Vector3 Place, Shape Shape)[] centered = [.. chunks.Select(chunk => (chunk.Center, chunk.Centered()))];
        return () =>
        {
            var pack = new SceneObject("Pieces");
            foreach (var (place, shape) in centered)
                pack.AddChild(Chunk(shape, material).At(place));
            return extra is null ? pack : pack.With(extra());
        };
    }

    /// <summary>All of a tree above its stump, which topples in one piece.</summary>
    public static SceneObject Timber(Shape shape, float foot, Vector3 crown)
    {
        // A piece is picked by the collider on its own object, so only the crown's is there, out of a tool's reach.
        var trunk = new SceneObject("Trunk") { Layer = Layers.Debris }.With(
            new CapsuleCollider
            {
                Radius = 0.18f,
                Height = crown.Y - foot,
                Center = new(0, (crown.Y + foot) / 2, 0),
            }
        );
        return new SceneObject("Timber") { Layer = Layers.Debris }
            .With(
                new MeshRenderer(shape, Material.Tree),
                new SphereCollider { Radius = 0.7f, Center = crown },
                new Rigidbody { CollisionMask = Masks.Ground, AngularDrag = 0.3f },
                new FracturePieceBehaviour
                {
                    PushForce = 3,
                    DisappearanceDuration = 1,
                    Disappearance = FracturePieceBehaviour.DisappearanceBehaviour.Fade,
                    FadeMaterialVariant = Material.Tree,
                }
            )
            .With(trunk);
    }

    // Chunks spring back toward the tool and meet only the ground, as they start inside the resource's own collider.
    private static SceneObject Chunk(Shape shape, Material material) =>
        new SceneObject("Chunk") { Layer = Layers.Debris }.With(
            new MeshRenderer(shape, material),
            new Rigidbody { CollisionMask = Masks.Ground },
            new FracturePieceBehaviour
            {
                PushForce = -1.2f,
                RandomAngularForce = 0.12f,
                MaxSimulationDuration = 1.8f,
                DisappearanceDuration = 1.5f,
            }
        );
}
