/*
 * Runs one coroutine from the first frame: it launches the child bodies, waits, shrinks them
 * together and destroys the whole object.
 */
namespace Bonetide.Game;

/// <summary>Throws the bodies under it outward, and shrinks them away before it goes.</summary>
public sealed class DebrisBurst : Component
{
    private const float ShrinkSeconds = 0.5f;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 2.5f;

    /// <summary>Scaled seconds until the pieces start to go.</summary>
    public float LifeTime { get; set; } = 3;

    protected override void OnFirstFrame() => StartRoutine(Burst(Object.GetAllInChildren<Rigidbody>()));

    private IEnumerator Burst(List<Rigidbody> pieces)
    {
        foreach (var piece in pieces)
        {
            var outward = (piece.Transform.Position - Transform.Position).Horizontal.Normalized;
            // At the default speed the factor gives 1.5 to 2.5 metres a second outward, plus a
            // random upward share.
            piece.Velocity = (outward + Vector3.Up * Random.Value) * Speed * Random.Range(0.6f, 1f);
            piece.AngularVelocity = Random.InsideUnitSphere() * 8;
        }
        yield return Wait.Seconds(LifeTime);
        foreach (var piece in pieces)
        {
            // Physics lets go before the shrinking, since a body without its collider would
            // otherwise fall through the ground.
            piece.IsKinematic = true;
            piece.Get<Collider>()?.Enabled = false;
        }
        // Each frame takes off its share of half a second: a frame of 0.1 seconds removes 0.2.
        for (var size = 1f; size > 0; size -= Time.Delta / ShrinkSeconds)
        {
            foreach (var piece in pieces)
                piece.Transform.LocalScale = new Vector3(size);
            yield return null;
        }
        Object.Destroy();
    }
}
