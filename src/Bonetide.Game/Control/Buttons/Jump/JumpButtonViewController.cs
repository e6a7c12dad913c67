/*
 * Restarts a running weapon cooldown before trying the jump, and lights the icon until the release
 * whether or not the jump was granted.
 */
namespace Bonetide.Game;

/// <summary>Jumps on a press.</summary>
public sealed class JumpButtonViewController : ActionButtonViewController<JumpButtonView>
{
    [Inject]
    public WeaponCoolDownModel WeaponCoolDownModel { get; private set; } = null!;

    protected override void OnPointerDown()
    {
        WeaponCoolDownModel.RestartIfCooling();
        PlayerEventHandler.Jump.TryStart();
        SetLit(true);
    }

    protected override void OnPointerUp() => SetLit(false);
}
