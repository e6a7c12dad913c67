/*
 * Turns the run toggle into actual running. While enabled, it asks the run model to run on every
 * late update, and it listens for run changes so that it can switch the toggle off.
 */
namespace Bonetide.Game;

public interface IPlayerRunController;

/// <summary>Keeps the player running while the run toggle is on, until stamina gives out.</summary>
public sealed class PlayerRunController : IController, IPlayerRunController
{
    [Inject]
    public GameLateUpdateModel GameLateUpdateModel { get; private set; } = null!;

    [Inject]
    public PlayerStaminaModel PlayerStaminaModel { get; private set; } = null!;

    [Inject]
    public PlayerRunModel PlayerRunModel { get; private set; } = null!;

    public void Enable()
    {
        PlayerRunModel.OnChangeIsRun += GiveUpWhenSpent;
        GameLateUpdateModel.OnLaterUpdate += Resume;
    }

    public void Start() { }

    public void Disable()
    {
        PlayerRunModel.OnChangeIsRun -= GiveUpWhenSpent;
        GameLateUpdateModel.OnLaterUpdate -= Resume;
    }

    private void Resume()
    {
        if (PlayerRunModel.IsRunToggle)
            PlayerRunModel.RunStart();
    }

    private void GiveUpWhenSpent()
    {
        // The event also reports starts, hence the first test. A stop with stamina left keeps the
        // toggle on, so Resume starts the run again at the next late update.
        if (!PlayerRunModel.IsRun && !PlayerStaminaModel.IsHasStamina)
            PlayerRunModel.RunTogglePassive();
    }
}
