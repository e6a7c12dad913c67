/*
 * Asks AimModel to toggle the Aim activity on a press, while the icon follows that activity's
 * start and stop events, so a press that changes nothing leaves it as it was.
 */
namespace Bonetide.Game;

/// <summary>Starts or ends aiming on a press, and is lit while the player aims.</summary>
public sealed class AimButtonViewController : ActionButtonViewController<AimButtonView>
{
    [Inject]
    public AimModel AimModel { get; private set; } = null!;

    protected override void Show()
    {
        base.Show();
        PlayerEventHandler.Aim.OnStart += UpdateIcon;
        PlayerEventHandler.Aim.OnStop += UpdateIcon;
        // base.Show has just unlit the button, so aiming that is already under way must be shown
        // here.
        UpdateIcon();
    }

    protected override void Hide()
    {
        base.Hide();
        PlayerEventHandler.Aim.OnStart -= UpdateIcon;
        PlayerEventHandler.Aim.OnStop -= UpdateIcon;
    }

    protected override void OnPointerDown() => AimModel.Toggle(PlayerEventHandler.Aim);

    private void UpdateIcon() => SetLit(PlayerEventHandler.Aim.Active);
}
