/*
 * Links a hitscan weapon's aim and shots to animator states. Awake looks the weapon up and
 * subscribes once; each Attack message then chooses a fire clip, triggers it and shakes the
 * camera.
 */
namespace Bonetide.Game;

/// <summary>Steadies an aimed firearm and plays its recoil.</summary>
public sealed class FPHitscanAnimator : FPAnimator
{
    public float FireSpeed { get; set; } = 1;
    public int FireTypesCount { get; set; } = 1;
    public WeaponShake FireShake { get; set; } = new();

    protected override void Awake()
    {
        base.Awake();
        if (WeaponOfKind<FPHitscan>("Hitscan") is not { } firearm)
            return;
        FollowAim(() => Animator.Play("Hold Pose"), () => Animator.Play("Idle"));
        firearm.Attack.AddListener(() =>
        {
            // Integer bounds leave out the upper one, so a count of 3 gives 0, 1 or 2.
            Animator.SetFloat("Fire Type", Random.Range(0, FireTypesCount));
            Animator.SetTrigger("Fire");
            FireShake.Shake(FPCameraController);
        });
    }

    protected override void ApplySpeeds()
    {
        base.ApplySpeeds();
        Animator.SetFloat("Fire Speed", FireSpeed);
    }
}
