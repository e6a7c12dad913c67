/*
 * Leaves a decal on this object's collider when the resource is hit, and clears its decals away
 * when the resource is depleted. CastDecal casts the tool's ray again against its own collider,
 * borrows a decal and lists it until the decal reports Finished.
 */
namespace Bonetide.Game;

/// <summary>Marks its collider wherever a tool strikes the resource.</summary>
public sealed class MineableDecalSurface : Component
{
    /// <summary>Metres.</summary>
    private const float Reach = 100;

    private readonly List<Decal> _decals = [];
    private Collider _collider = null!;

    [Inject]
    public DecalProvider DecalProvider { get; private set; } = null!;

    public MinebleFractureObject? MinebleObject { get; init; }
    public IReadOnlyList<Func<SceneObject>> DecalPrefabs { get; init; } = [];
    public float DecalScale { get; init; } = 1;

    public void CastDecal(Ray ray)
    {
        if (DecalPrefabs.Count == 0)
        {
            Log.Error("MineableDecalSurface: Can't cast decal, no decal templates are given.");
            return;
        }
        // A ray that struck the resource elsewhere may miss this collider, and then leaves no
        // mark.
        if (!_collider.Raycast(ray, out var hit, Reach))
            return;
        var decal = DecalProvider.Get(Random.Pick(DecalPrefabs), Object);
        decal.Finished += OnFinished;
        _decals.Add(decal);
        decal.Project(hit, _collider, DecalScale);
    }

    protected override void OnEnable()
    {
        _collider = Object.Require<Collider>();
        if (MinebleObject is null)
            Log.Error("MineableDecalSurface: No MinableObject assigned!");
        MinebleObject?.Hit += OnHit;
        MinebleObject?.Depleted += OnDepleted;
    }

    protected override void OnDisable()
    {
        MinebleObject?.Hit -= OnHit;
        MinebleObject?.Depleted -= OnDepleted;
    }

    private void OnHit(RaycastHit hit, Ray ray) => CastDecal(ray);

    /// <summary>
    /// Sets a flag only: the decals finish in their own FrameStep, so the list isn't changed while
    /// it is walked.
    /// </summary>
    private void OnDepleted(RaycastHit hit, Ray ray) => _decals.ForEach(decal => decal.MarkForForcedFinish = true);

    private void OnFinished(Decal decal)
    {
        // The pooled decal may serve another surface next, whose marks this one must not hear
        // about.
        decal.Finished -= OnFinished;
        _decals.Remove(decal);
    }
}
