/*
 * Drives the bow's Aim flag from the player's aiming and its Release trigger from the weapon's
 * Attack message, which FPBowBase sends once any draw is over.
 */
namespace Bonetide.Game;

/// <summary>Draws and looses the string of one kind of bow.</summary>
public abstract class FPBowAnimatorBase<TBow> : FPAnimator
    where TBow : FPBowBase
{
    public float ReleaseSpeed { get; set; } = 1;
    public WeaponShake ReleaseShake { get; set; } = new();

    protected override void Awake()
    {
        base.Awake();
        if (WeaponOfKind<TBow>("Bow") is not { } bow)
            return;
        FollowAim(() => Animator.SetBool("Aim", true), () => Animator.SetBool("Aim", false));
        bow.Attack.AddListener(() =>
        {
            // Aim is cleared with the shot itself, without waiting for the player's aiming to end.
            Animator.SetBool("Aim", false);
            Animator.SetTrigger("Release");
            ReleaseShake.Shake(FPCameraController);
        });
    }

    protected override void ApplySpeeds()
    {
        base.ApplySpeeds();
        Animator.SetFloat("Release Speed", ReleaseSpeed);
    }
}
