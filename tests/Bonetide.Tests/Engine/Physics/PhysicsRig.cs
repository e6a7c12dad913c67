/*
 * Gives each physics test its own app, since xUnit makes a new instance of the class per test and
 * disposes it afterwards.
 */
namespace Bonetide.Tests;

/// <summary>An empty app with shorthand for putting ground and solids into it.</summary>
public abstract class PhysicsRig : IDisposable
{
    protected EmptyApp Game { get; } = new();
    protected PhysicsWorld Physics => Game.App.Physics;

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Layer, place and collider are set before the object joins the scene; the collider comes back
    /// so that a test can keep it or go on to its object.
    /// </summary>
    protected T Put<T>(T collider, Vector3 position, Quaternion? rotation = null, int layer = 0)
        where T : Collider
    {
        Game.Scene.Add(
            new SceneObject { Layer = layer }
                .At(position, rotation)
                .With(collider)
        );
        return collider;
    }

    protected HeightField Ground(Func<float, float, float> height) =>
        Put(new TerrainCollider(new HeightField(600, 300, height)), Vector3.Zero).Field;

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, was {actual}");
}
