using System.Collections;

namespace Bonetide.Game;

/// <summary>A weapon that sends a projectile at the point under the crosshair, aiming for the player if need be.</summary>
public abstract class FPLauncher : FPWeaponBase
{
    private Routine? _shot;
    private bool _isAimingForPlayer;

    [Inject]
    public RangedHits RangedHits { get; private set; } = null!;

    public int Mask { get; set; }

    /// <summary>Metres within which the projectile is pointed at what the crosshair is on.</summary>
    public float MaxDistance { get; set; } = 50;

    /// <summary>Metres in the camera's space.</summary>
    public Vector3 SpawnOffset { get; set; }
    public AudioSource? AudioSource { get; set; }

    protected float NextTimeCanShoot { get; private set; }
    protected virtual bool IsCooling => Time.Now < NextTimeCanShoot;

    protected override void Awake() => Player.Aim.AddStartTryer(TryStart_Aim);

    /// <summary>A shot that is cut short must not leave the player in an aim they never asked for.</summary>
    protected override void OnDisable()
    {
        if (_isAimingForPlayer && !Scene.IsUnloading)
            Player.Aim.ForceStop();
        _isAimingForPlayer = false;
    }

    protected virtual void OnAim() { }

    /// <param name="seconds">Until the next shot.</param>
    protected bool TryShoot(SoundPlayer sound, float seconds, IEnumerator shot)
    {
        if (IsCooling)
            return false;
        sound.Play(ItemSelectionMethod.Randomly, AudioSource);
        _shot?.Stop();
        _shot = StartRoutine(shot);
        NextTimeCanShoot = Time.Now + seconds;
        return true;
    }

    protected Wait AimForPlayer(float seconds)
    {
        _isAimingForPlayer = true;
        Player.Aim.ForceStart();
        return Wait.Seconds(seconds);
    }

    protected bool TryLaunch(Func<ShaftedProjectile>? template, string kind, Camera camera)
    {
        if (template?.Invoke() is not { } projectile)
        {
            Log.Error($"[{Object.Name}] - No {kind} template is assigned.");
            return false;
        }

        var eye = camera.Transform;
        var ray = new Ray(eye.Position, eye.Forward);
        var target = ray.PointAt(App.Physics.Raycast(ray, out var hit, MaxDistance, Mask) ? hit.Distance : MaxDistance);
        var start = Transform.Position + eye.TransformDirection(SpawnOffset);
        Scene.Add(projectile.Object.At(start, Quaternion.LookRotation(target - start)));
        projectile.Launch(Player, Kickback);
        return true;
    }

    /// <summary>Lowers the weapon after a shot, and raises it again for a player who was aiming.</summary>
    protected void Settle(bool wasAiming)
    {
        _isAimingForPlayer = false;
        Player.Aim.ForceStop();
        if (wasAiming && IsEnabled)
            Player.Aim.ForceStart();
    }

    protected void StartWearCheck() =>
        After(
            RangedHits.WearDelay,
            () =>
            {
                if (RangedHits.TargetAccessed && Wear())
                    RangedHits.TargetAccessed = false;
            }
        );

    private bool TryStart_Aim()
    {
        if (!IsEnabled)
            return true;
        if (IsCooling)
        {
            // The equipment manager was asked first, and has slowed the player down already.
            Player.SetMovementSpeedFactor(PlayerEventHandler.NormalSpeedFactor);
            return false;
        }

        OnAim();
        return true;
    }
}
