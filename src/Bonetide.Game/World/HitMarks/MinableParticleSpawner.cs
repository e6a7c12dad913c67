/*
 * Listens to a resource's Hit and Depleted events while enabled and spawns the matching effect. A
 * hit spawns by chance, a depletion whenever it has a template.
 */
namespace Bonetide.Game;

/// <summary>Shakes leaves or grit out of a resource when it is struck, and more when it is used up.</summary>
public sealed class MinableParticleSpawner : Component
{
    public Func<SceneObject>? OnHitPrefab { get; init; }
    public Vector3 OnHitLocalPosition { get; init; }

    /// <summary>Percent.</summary>
    public float OnHitChance { get; init; }
    public Func<SceneObject>? OnDepletionPrefab { get; init; }
    public Vector3 OnDepletedLocalPosition { get; init; }
    public MinebleFractureObject? MinebleObject { get; set; }

    protected override void OnEnable()
    {
        // A resource given beforehand is kept; otherwise it is looked up on this object.
        MinebleObject ??= Object.Require<MinebleFractureObject>();
        MinebleObject.Hit += OnHit;
        MinebleObject.Depleted += OnDepleted;
    }

    protected override void OnDisable()
    {
        MinebleObject?.Hit -= OnHit;
        MinebleObject?.Depleted -= OnDepleted;
    }

    private void OnHit(RaycastHit hit, Ray ray)
    {
        // A chance of 25 passes about a quarter of the rolls.
        if (OnHitChance >= Random.Range(0f, 100))
            Spawn(OnHitPrefab, OnHitLocalPosition);
    }

    private void OnDepleted(RaycastHit hit, Ray ray) => Spawn(OnDepletionPrefab, OnDepletedLocalPosition);

    /// <summary>
    /// The effect becomes a sibling of the resource, so it isn't switched off with it.
    /// </summary>
    private void Spawn(Func<SceneObject>? template, Vector3 localPosition) =>
        template?.Invoke().At(localPosition).Transform.SetParent(MinebleObject!.Transform.Parent);
}
