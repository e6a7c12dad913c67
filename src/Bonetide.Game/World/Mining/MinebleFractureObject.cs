/*
 * Holds a resource count that starts at Amount and falls with the hits of a fitting tool.
 * OnToolHit works out the take, gives the loot, lowers ResourceValue, raises Hit or Depleted, and
 * has UpdateFracture bring the pieces in line. The ResourceValue setter starts the respawn timer
 * at the first drop, and GameUpdateModel then drives OnUpdate until OnRespawn restores the count
 * and the pieces. A hit here leaves Amount alone, because it is the full value to return to.
 */
namespace Bonetide.Game;

/// <summary>A resource that breaks apart as it is mined and grows back some time after the first hit.</summary>
public sealed class MinebleFractureObject : MineableObject
{
    private static readonly Vector3 SpawnOffset = new(-2, 0, -2);

    private float _respawnTimeLeft;
    private bool _isRespawnTimerEnabled;

    public event Action<RaycastHit, Ray>? Hit;
    public event Action<RaycastHit, Ray>? Depleted;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    [Inject]
    public WorldObjectCreator WorldObjectCreator { get; private set; } = null!;

    /// <summary>Scaled seconds from the first hit until the resource is full again.</summary>
    public float DurationRespawn { get; init; }

    /// <summary>A hit takes everything when it would leave no more than this many times its own take.</summary>
    public float CompleteGatherBonus { get; init; }

    /// <summary>The share of the pieces that break off before the resource is used up.</summary>
    public float FractureRate { get; init; }

    /// <summary>Played when the resource is used up.</summary>
    public AudioID AudioID { get; init; }

    /// <summary>Created beside the resource when it is used up.</summary>
    public WorldObjectID SpawnObjectID { get; init; }

    public Collider? Collider { get; set; }

    /// <summary>A second collider that goes and comes back with the first.</summary>
    public Collider? WallCollider { get; init; }
    public FracturedStructureBehaviour? FracturedStructure { get; set; }

    public int InitialResourceValue => (int)Amount;

    public int ResourceValue
    {
        get;
        set
        {
            // Here field is still the old value. Only a drop with no timer running starts one, so
            // later hits do not put the respawn off.
            if (!_isRespawnTimerEnabled && value < field)
                StartRespawnTimer();
            field = value;
            Collider?.Enabled = value > 0;
            WallCollider?.Enabled = value > 0;
        }
    }

    public override void OnToolHit(Ray cameraRay, RaycastHit hitInfo, IReadOnlyList<ExtractionSetting> settings)
    {
        if (SettingFrom(settings) is not { } setting)
            return;
        var taken = Math.Clamp(setting.ExtractionRate, 0, ResourceValue);
        var remaining = ResourceValue - taken;
        // With a CompleteGatherBonus of 3 and a rate of 10, a hit at 100 leaves 90, and 30 < 90
        // makes it a normal hit. At 40 it would leave 30, and 30 < 30 fails, so the hit gives all
        // 40.
        if (remaining >= 1 && CompleteGatherBonus * taken < remaining)
        {
            GiveLootToPlayer(taken, false);
            ResourceValue = remaining;
            Hit?.Invoke(hitInfo, cameraRay);
        }
        else
        {
            // The loot comes before the zeroing because ResourceValue is the count given.
            GiveLootToPlayer(ResourceValue, true);
            ResourceValue = 0;
            Depleted?.Invoke(hitInfo, cameraRay);
        }
        UpdateFracture(cameraRay);
    }

    public void UpdateFracture(Ray ray)
    {
        var ratio = (float)ResourceValue / InitialResourceValue;
        if (ratio <= 0)
            Collapse(ray);
        else if (FracturedStructure is { } structure)
        {
            // With 20 pieces and a FractureRate of 0.5, 10 are breakable. At half the resource, 5
            // < 10 - broken holds until 5 are broken. FracturePiece is called at most once per
            // update.
            var breakable = (int)(FractureRate * structure.TotalPieces);
            if (ratio * breakable < breakable - structure.TotalBrokenPieces)
                structure.FracturePiece(ray);
        }
    }

    public void StartRespawnTimer()
    {
        // A call while the timer runs resets the time but does not subscribe again, which would
        // count each frame twice.
        if (!_isRespawnTimerEnabled)
            GameUpdateModel.OnUpdate += OnUpdate;
        (_respawnTimeLeft, _isRespawnTimerEnabled) = (DurationRespawn, true);
    }

    public void OnUpdate()
    {
        _respawnTimeLeft -= Time.Delta;
        if (_respawnTimeLeft <= 0)
            EndRespawnTimer();
    }

    public void EndRespawnTimer()
    {
        _isRespawnTimerEnabled = false;
        // The refill raises the value, so the setter starts no new timer although the flag is
        // already cleared.
        OnRespawn();
        GameUpdateModel.OnUpdate -= OnUpdate;
    }

    public void OnRespawn()
    {
        ResourceValue = InitialResourceValue;
        FracturedStructure?.Reset();
    }

    protected override void OnEnable()
    {
        if (InitialResourceValue <= 0)
            Logger.Error(Log, "MinebleFractureObject: Initial Resource Value can't be zero.");
        FracturedStructure ??= Get<FracturedStructureBehaviour>();
        Collider ??= Get<Collider>();
        if (FracturedStructure is null)
            Logger.Error(
                Log,
                "MinebleFractureObject: Missing FracturedStructureBehaviour! FracturedStructureBehaviour is required to operate correctly."
            );
        // Comes after the collider lookup, so that the setter can switch on the collider found
        // there.
        ResourceValue = InitialResourceValue;
    }

    /// <summary>
    /// The subscription ends on destroy and not on disable, so disabling the component does not
    /// cancel a running respawn.
    /// </summary>
    protected override void OnDestroy() => GameUpdateModel.OnUpdate -= OnUpdate;

    /// <summary>
    /// The object itself stays in the scene, since it has to fill up again later.
    /// </summary>
    private void Collapse(Ray ray)
    {
        FracturedStructure?.FractureAll(ray);
        AudioSystem.PlayOnce(AudioID);
        LeaveRemains();
        // SpawnOffset is added after the transform, so it follows the world axes, while
        // OffsetObjectDestroyed turns and scales with the resource.
        if (SpawnObjectID != WorldObjectID.None)
            WorldObjectCreator.Create(
                SpawnObjectID,
                Transform.TransformPoint(OffsetObjectDestroyed) + SpawnOffset,
                Quaternion.Identity
            );
    }
}
