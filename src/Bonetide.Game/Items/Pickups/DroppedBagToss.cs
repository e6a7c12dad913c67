/*
 * Reacts to the pickup's OnSetItem by choosing a landing point, giving it to the pickup's root at
 * once, and then moving this object there along an arc in a routine.
 */
namespace Bonetide.Game;

/// <summary>Hops a freshly filled bag a little aside and down to the ground or the water, so that drops do not pile up.</summary>
public sealed class DroppedBagToss(ItemPickup pickup, float seaLevel) : Component
{
    // Metres.
    private const float Reach = 0.55f;
    private const float BagRadius = 0.25f;
    private const float HopHeight = 0.35f;
    private const float Draught = 0.15f;

    private const float Seconds = 0.4f;

    [Inject]
    public Terrain Terrain { get; private set; } = null!;

    protected override void OnEnable() => pickup.OnSetItem += Toss;

    protected override void OnDisable() => pickup.OnSetItem -= Toss;

    private void Toss()
    {
        var start = Transform.Position;
        var landing = FindLanding(start + Vector3.Up * HopHeight);
        Transform.Rotation = Quaternion.Euler(0, Random.Range(0f, 360f), 0);
        pickup.Root.SetPlace(landing, Transform.Rotation, Transform.LocalScale);
        StartRoutine(Fly(start, landing));
    }

    private Vector3 FindLanding(Vector3 top)
    {
        var aside = Random.InsideUnitCircle().Normalized.AtHeight(0);
        // The ray looks 0.8 m ahead, the hop plus the bag's radius. If it hits something solid the
        // bag comes down where it started; otherwise it moves 0.275 to 0.55 m aside.
        if (!App.Physics.Raycast(new Ray(top, aside), out _, Reach + BagRadius, Masks.Solid))
            top += aside * Reach * Random.Range(0.5f, 1f);
        var height = MathF.Max(Terrain.HeightAt(top), seaLevel - Draught);
        // Looks for a solid surface only above the ground or water level, so a hit can raise the
        // landing but never lower it.
        if (top.Y > height && App.Physics.Raycast(new Ray(top, Vector3.Down), out var hit, top.Y - height, Masks.Solid))
            height = hit.Point.Y;
        return top with { Y = height };
    }

    private IEnumerator Fly(Vector3 from, Vector3 to)
    {
        for (var t = 0f; t < 1; t += Time.Delta / Seconds)
        {
            // The added height is 0 at both ends and peaks halfway: 4 * 0.35 * 0.5 * 0.5 = 0.35 m.
            Transform.Position = Maths.Lerp(from, to, t) + Vector3.Up * (4 * HopHeight * t * (1 - t));
            yield return null;
        }
        // The loop ends without a step at t = 1, so the exact landing is set here.
        Transform.Position = to;
    }
}
