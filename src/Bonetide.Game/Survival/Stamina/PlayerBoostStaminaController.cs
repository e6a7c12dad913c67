/*
 * Runs a process while the stamina model has boost time left. The model's events begin and end it,
 * and each tick takes time off the model, which raises the end event at zero and so stops the
 * ticking.
 */
namespace Bonetide.Game;

public interface IPlayerBoostStaminaController;

/// <summary>Counts a stamina boost down.</summary>
public sealed class PlayerBoostStaminaController : ProcessController, IPlayerBoostStaminaController
{
    [Inject]
    public PlayerStaminaModel PlayerStaminaModel { get; private set; } = null!;

    public override void Enable()
    {
        PlayerStaminaModel.OnBeginBoost += Process.Begin;
        PlayerStaminaModel.OnEndBoost += Process.End;
        // A boost already under way, such as one loaded from storage, raises no event here, so the
        // state decides.
        Process.RunIf(PlayerStaminaModel.IsBoost);
    }

    public override void Disable()
    {
        PlayerStaminaModel.OnBeginBoost -= Process.Begin;
        PlayerStaminaModel.OnEndBoost -= Process.End;
        Process.End();
    }

    protected override void Tick(float deltaTime) => PlayerStaminaModel.BoostProcessing(deltaTime);
}
