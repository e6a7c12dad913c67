/*
 * Keeps the animator's Ready flag in step with the aim and plays the throw when the spear sends
 * Attack. Awake does the wiring, and a weapon of another kind gets no listeners.
 */
namespace Bonetide.Game;

/// <summary>Raises and throws a spear.</summary>
public sealed class FPSpearAnimator : FPAnimator
{
    public float ThrowSpeed { get; set; } = 1;
    public WeaponShake ThrowShake { get; set; } = new();

    protected override void Awake()
    {
        base.Awake();
        if (WeaponOfKind<FPSpear>("Spear") is not { } spear)
            return;
        FollowAim(() => Animator.SetBool("Ready", true), Lower);
        spear.Attack.AddListener(() =>
        {
            // Both a throw and the end of the aim clear Ready, whichever comes first.
            Animator.SetBool("Ready", false);
            Animator.SetTrigger("Throw");
            ThrowShake.Shake(FPCameraController);
        });
    }

    protected override void ApplySpeeds()
    {
        base.ApplySpeeds();
        Animator.SetFloat("Throw Speed", ThrowSpeed);
    }

    private void Lower()
    {
        Animator.Play("Idle");
        Animator.SetBool("Ready", false);
    }
}
