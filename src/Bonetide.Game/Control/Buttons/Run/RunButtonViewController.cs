/*
 * Starts or stops running on a press, according to the present state of the toggle. The press does
 * not set the icon; the model's change event does, so a toggle switched off elsewhere, as
 * FPManager does on an attack, darkens the button too.
 */
namespace Bonetide.Game;

/// <summary>Flips the run toggle on a press.</summary>
public sealed class RunButtonViewController : ActionButtonViewController<RunButtonView>
{
    [Inject]
    public PlayerRunModel PlayerRunModel { get; private set; } = null!;

    [Inject]
    public WeaponCoolDownModel WeaponCoolDownModel { get; private set; } = null!;

    [Inject]
    public GameUpdateModel GameUpdateModel { get; private set; } = null!;

    /// <summary>
    /// Built on first use, because the injected models are still null during construction. While it
    /// runs, a weapon's cooldown is restarted frame after frame.
    /// </summary>
    private FrameProcess CoolDownHold => field ??= new(GameUpdateModel, _ => WeaponCoolDownModel.RestartIfCooling());

    protected override void Show()
    {
        base.Show();
        PlayerRunModel.OnChangeIsRunToggle += OnChangeToggle;
        SetLit(PlayerRunModel.IsRunToggle);
    }

    protected override void Hide()
    {
        base.Hide();
        PlayerRunModel.OnChangeIsRunToggle -= OnChangeToggle;
        // Without this the work of each frame could go on after the button is gone.
        CoolDownHold.End();
    }

    protected override void OnPointerDown()
    {
        if (PlayerRunModel.IsRunToggle)
        {
            PlayerRunModel.RunStop();
            PlayerRunModel.RunTogglePassive();
        }
        else
        {
            PlayerRunModel.RunStart();
            PlayerRunModel.RunToggleActive();
        }
    }

    private void OnChangeToggle()
    {
        SetLit(PlayerRunModel.IsRunToggle);
        CoolDownHold.RunIf(PlayerRunModel.IsRunToggle);
    }
}
