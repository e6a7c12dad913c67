/*
 * Fires a gun by casting rays from the camera. TryAttackOnce enforces the pause between attacks,
 * then calls Shoot directly or through the Burst routine. Shoot sends its rays through CastRay,
 * which hands a hit to Strike for damage or a push and to Mark for the traces on the surface.
 * Shells leave either with the rays or when the clip asks for one. Wear is decided later, through
 * a flag in RangedHits that the rays share.
 */
using System.Collections;

namespace Bonetide.Game;

/// <summary>A firearm, whose shots arrive at once along rays from the middle of the screen.</summary>
public sealed class FPHitscan : FPWeaponBase
{
    /// <summary>What a clip asks the event handler to spawn when the shell is due.</summary>
    public const string Shell = "Shell";

    /// <summary>Metres that marks stand off a surface.</summary>
    private const float MarkLift = 0.01f;

    /// <summary>
    /// Compared with Time.Now, and set when an attack is accepted, so a burst's pause counts from
    /// its first shot.
    /// </summary>
    private float _nextTimeCanFire;

    public enum ShellSpawnMethod
    {
        Auto,
        OnAnimationEvent,
    }

    [Inject]
    public GameController GameController { get; private set; } = null!;

    [Inject]
    public RangedHits RangedHits { get; private set; } = null!;

    [Inject]
    public WeaponCoolDownModel WeaponCoolDownModel { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    public ET.FireMode FireMode { get; set; }
    /// <summary>
    /// Limits which physics layers the rays can meet.
    /// </summary>
    public int Mask { get; set; }

    /// <summary>Metres.</summary>
    public float MaxDistance { get; set; } = 150;

    /// <summary>Seconds between single shots.</summary>
    public float FireDuration { get; set; } = 0.22f;
    public int BurstLength { get; set; } = 3;

    /// <summary>Seconds, as is the pause after a burst.</summary>
    public float BurstDuration { get; set; } = 0.3f;
    public float BurstPause { get; set; } = 0.35f;
    /// <summary>
    /// Sets the pace of FullAuto only: 450 gives 60 / 450, about 0.13 seconds between shots.
    /// </summary>
    public int RoundsPerMinute { get; set; } = 450;
    /// <summary>
    /// Rays cast for each shot, every one with its own spread and its own damage.
    /// </summary>
    public int RayCount { get; set; } = 1;

    /// <summary>Degrees, as is the spread while aiming.</summary>
    public float NormalSpread { get; set; } = 0.8f;
    public float AimSpread { get; set; } = 0.95f;
    public RayImpact RayImpact { get; set; } = new();
    public AudioID AudioID { get; set; }
    public ParticleSystem? MuzzleFlash { get; set; }
    public Func<SceneObject>? Tracer { get; set; }

    /// <summary>Metres in the weapon's space.</summary>
    public Vector3 TracerOffset { get; set; }
    /// <summary>
    /// Builds a new shell for each ejection; when it is null, no shell appears.
    /// </summary>
    public Func<Rigidbody>? ShellPrefab { get; set; }
    public ShellSpawnMethod ShellSpawn { get; set; }
    /// <summary>
    /// Needed only when ShellSpawn is OnAnimationEvent, and then it must be set before the first
    /// frame.
    /// </summary>
    public FPHitscanEventHandler AnimEventHandler { get; set; } = null!;
    public Transform WeaponRoot { get; set; } = null!;

    /// <summary>Metres in the weapon root's space.</summary>
    public Vector3 ShellSpawnOffset { get; set; }

    /// <summary>Metres a second in the weapon's space.</summary>
    public Vector3 ShellSpawnVelocity { get; set; } = new(3, 2, 0.3f);

    /// <summary>Radians a second.</summary>
    public float ShellSpin { get; set; } = 0.3f;

    /// <summary>Seconds.</summary>
    public float MinTimeBetweenShots =>
        FireMode switch
        {
            ET.FireMode.Burst => BurstDuration + BurstPause,
            ET.FireMode.FullAuto => 60f / RoundsPerMinute,
            _ => FireDuration,
        };

    /// <summary>
    /// Returns true when an attack is accepted, even though a burst still has shots to come. With
    /// the default values a burst blocks the next attack for 0.3 + 0.35 = 0.65 seconds.
    /// </summary>
    public override bool TryAttackOnce(Camera camera)
    {
        if (Time.Now < _nextTimeCanFire || !IsEnabled)
            return false;
        _nextTimeCanFire = Time.Now + MinTimeBetweenShots;
        if (FireMode == ET.FireMode.Burst)
            StartRoutine(Burst(camera));
        else
            Shoot(camera);
        return true;
    }

    /// <summary>
    /// A semi-automatic gun refuses a held trigger, so each shot needs a TryAttackOnce call of its
    /// own; the other modes repeat as fast as the pause allows.
    /// </summary>
    public override bool TryAttackContinuously(Camera camera) =>
        FireMode != ET.FireMode.SemiAuto && TryAttackOnce(camera);

    /// <summary>A frame-hub step that runs the shared cool-down out; no firearm has one at present.</summary>
    public void OnUpdateCoolDown()
    {
        // The step unsubscribes itself once the time is used up, so it has to be added to OnUpdate
        // again for each new cool-down.
        WeaponCoolDownModel.CoolDownTime -= Time.Delta;
        if (WeaponCoolDownModel.CoolDownTime <= 0)
            GameUpdateModel.OnUpdate -= OnUpdateCoolDown;
    }

    protected override void OnFirstFrame()
    {
        if (ShellSpawn != ShellSpawnMethod.OnAnimationEvent)
            return;
        // The clip's event carries a name, and requests for anything other than Shell are ignored.
        AnimEventHandler.AnimEvent_SpawnObject.AddListener(name =>
        {
            if (name == Shell)
                EjectShell();
        });
    }

    private IEnumerator Burst(Camera camera)
    {
        // Spreads the shots over BurstDuration: 0.3 seconds and 3 shots give a wait of 0.1, so
        // they leave at about 0, 0.1 and 0.2 seconds, frame timing aside.
        var wait = Wait.Seconds(BurstDuration / BurstLength);
        for (var i = 0; i < BurstLength; i++)
        {
            Shoot(camera);
            yield return wait;
        }
    }

    private void Shoot(Camera camera)
    {
        AudioSystem.PlayOnce(AudioID, Transform.Position);
        MuzzleFlash?.Play();
        for (var i = 0; i < RayCount; i++)
            CastRay(camera.Transform);
        // Sent once per shot, whatever RayCount is, so a burst of three sends it three times.
        Attack.Send();
    }

    private void CastRay(Transform eye)
    {
        var spread = Player.Aim.Active ? AimSpread : NormalSpread;
        // The random angles are chosen about the eye's own sideways and upward axes and then
        // turned into world space, because the rotation below is applied to a world direction.
        // Without this the spread would change shape with the way the player looks.
        var stray = eye.TransformDirection(new(Random.Range(-spread, spread), Random.Range(-spread, spread), 0));
        var ray = new Ray(eye.Position, Quaternion.Euler(stray).Rotate(eye.Forward));
        if (App.Physics.Raycast(ray, out var hit, MaxDistance, Mask))
        {
            // A ray that meets a DamageReceiver ends here, before the damage, marks and tracer
            // below.
            if (hit.Object.Get<DamageReceiver>() is not null)
                return;
            Strike(hit, ray.Direction);
            Mark(hit);
        }

        // The ray starts at the eye but the tracer starts at the weapon, so the two run parallel
        // and not along the same line.
        if (Tracer is not null)
            Scene.Add(Tracer().At(Transform.TransformPoint(TracerOffset), Quaternion.LookRotation(ray.Direction)));
        if (ShellSpawn == ShellSpawnMethod.Auto)
            EjectShell();
    }

    private void Strike(in RaycastHit hit, Vector3 direction)
    {
        // Things that cannot be hurt are pushed instead, if they have a rigidbody, and cause no
        // wear.
        if (hit.Object.Get<Models.IDamageable>() is not { } target)
        {
            hit.Rigidbody?.AddImpulse(direction * RayImpact.GetImpulseAtDistance(hit.Distance, MaxDistance), hit.Point);
            return;
        }

        // The flag goes up before the delayed check is scheduled. Each damaging ray schedules a
        // check of its own, and CheckWear sorts out the duplicates.
        RangedHits.TargetBulletAccessed = true;
        Hurt(target, RayImpact.GetDamageAtDistance(hit.Distance, MaxDistance), hit.Point, direction);
        After(RangedHits.WearDelay, CheckWear);
    }

    private void CheckWear()
    {
        // The first check for which Wear returns true lowers the flag, so the others find nothing
        // to do: eight rays of one shot that all hurt something wear the gun once. If Wear returns
        // false, the flag stays up for a later check.
        if (RangedHits.TargetBulletAccessed && Wear())
            RangedHits.TargetBulletAccessed = false;
    }

    private void Mark(in RaycastHit hit)
    {
        var surface = GameController.SurfaceDatabase.GetSurfaceData(hit);
        // The normal gives both the lift off the surface and the facing, so decal and effect point
        // outward.
        var (place, facing) = (hit.Point + hit.Normal * MarkLift, Quaternion.LookRotation(hit.Normal));
        surface.CreateBulletDecal(place, facing, hit.Object.Transform);
        surface.CreateBulletImpactFX(place, facing, hit.Object.Transform);
        surface.PlaySound(App, ItemSelectionMethod.Randomly, SoundType.BulletImpact, 1, hit.Point);
    }

    private void EjectShell()
    {
        if (ShellPrefab?.Invoke() is not { } shell)
            return;
        // The shell starts at a point in WeaponRoot's space with a random turn of up to 180
        // degrees either way on each axis, while its velocity below is in the weapon's own space.
        Scene.Add(shell.Object.At(WeaponRoot.TransformPoint(ShellSpawnOffset), Quaternion.Euler(RandomWithin(180))));
        shell.AngularVelocity = RandomWithin(ShellSpin);
        shell.Velocity = Transform.TransformDirection(ShellSpawnVelocity);
    }

    /// <summary>
    /// Draws each axis separately between -bound and bound, so the vector's length can exceed
    /// bound.
    /// </summary>
    private Vector3 RandomWithin(float bound) =>
        new(Random.Range(-bound, bound), Random.Range(-bound, bound), Random.Range(-bound, bound));
}
