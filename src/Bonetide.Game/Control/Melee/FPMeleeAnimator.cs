/*
 * Connects a melee weapon's messages to its animator and camera shakes. Awake subscribes to the
 * weapon, and ApplySpeeds passes the two clip speeds on.
 */
namespace Bonetide.Game;

/// <summary>Plays the swings of a melee weapon, and shakes the camera with them.</summary>
public sealed class FPMeleeAnimator : FPAnimator
{
    public float MissSpeed { get; set; } = 2;
    public float HitSpeed { get; set; } = 1.5f;
    public WeaponShake MeleeWooshShake { get; set; } = new();
    public WeaponShake MeleeHitShake { get; set; } = new();

    protected override void Awake()
    {
        base.Awake();
        // Without a melee weapon no listener is added, and the speeds still apply.
        if (WeaponOfKind<FPMelee>("Melee") is not { } melee)
            return;
        melee.MeleeAttack.AddListener(isInReach => Animator.SetTrigger(isInReach ? "Hit" : "Miss"));
        melee.Hit.AddListener(() => MeleeHitShake.Shake(FPCameraController));
        melee.Miss.AddListener(() =>
        {
            // Miss arrives at every woosh, even in a swing that will connect, so reach is tested
            // here to keep this shake from adding to MeleeHitShake.
            if (Player.RaycastData.Value is not { } aimed || aimed.HitInfo.Distance > melee.MaxReach)
                MeleeWooshShake.Shake(FPCameraController);
        });
    }

    protected override void ApplySpeeds()
    {
        base.ApplySpeeds();
        Animator.SetFloat("Miss Speed", MissSpeed);
        Animator.SetFloat("Hit Speed", HitSpeed);
    }
}
