/*
 * Listens to the stamina model only while the view is shown. The event reports later changes only,
 * so Show also calls the handler once to draw the current share.
 */
namespace Bonetide.Game;

/// <summary>Keeps the stamina bar's fill in step with the player's stamina.</summary>
public sealed class StaminaBarViewController : ViewControllerBase<StaminaBarView>
{
    [Inject]
    public PlayerStaminaModel PlayerStaminaModel { get; private set; } = null!;

    protected override void Show()
    {
        PlayerStaminaModel.OnChangeStamina += OnChangeStaminaHandler;
        OnChangeStaminaHandler();
    }

    protected override void Hide() => PlayerStaminaModel.OnChangeStamina -= OnChangeStaminaHandler;

    private void OnChangeStaminaHandler() => View.SetAmount(PlayerStaminaModel.Stamina / PlayerStaminaModel.StaminaMax);
}
