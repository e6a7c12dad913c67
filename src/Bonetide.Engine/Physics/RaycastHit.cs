namespace Bonetide.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object, not its root.</summary>
    public SceneObject Object => Collider.Object;
    public Rigidbody? Rigidbody => Collider.Rigidbody;
}
