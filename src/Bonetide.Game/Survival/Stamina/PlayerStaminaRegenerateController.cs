/*
 * Adds stamina on each tick of a process that runs only while the player is not running and
 * stamina is not full. Changes of either condition lead to the same check, so the process starts
 * and stops without polling. It also plays the breathing sound when a run ends with no stamina
 * left.
 */
namespace Bonetide.Game;

public interface IPlayerStaminaRegenerateController;

/// <summary>Restores stamina whenever the player is not running.</summary>
public sealed class PlayerStaminaRegenerateController : ProcessController, IPlayerStaminaRegenerateController
{
    [Inject]
    public PlayerStaminaRegenerateModel PlayerStaminaRegenerateModel { get; private set; } = null!;

    [Inject]
    public PlayerStaminaModel PlayerStaminaModel { get; private set; } = null!;

    [Inject]
    public PlayerRunModel PlayerRunModel { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    public override void Enable()
    {
        PlayerRunModel.OnChangeIsRun += OnChangeIsRunHandler;
        PlayerStaminaModel.OnChangeStamina += UpdateRegenerateProcess;
        // The events report only later changes, so the state at enabling has to be checked once.
        UpdateRegenerateProcess();
    }

    public override void Disable()
    {
        PlayerRunModel.OnChangeIsRun -= OnChangeIsRunHandler;
        PlayerStaminaModel.OnChangeStamina -= UpdateRegenerateProcess;
        Process.End();
    }

    protected override void Tick(float deltaTime) =>
        PlayerStaminaModel.AdjustStamina(PlayerStaminaRegenerateModel.GetRegeneration(deltaTime));

    /// <summary>
    /// Tick's own gain comes back here through OnChangeStamina, which is how regeneration ends
    /// itself on reaching the maximum.
    /// </summary>
    private void UpdateRegenerateProcess() => Process.RunIf(!PlayerRunModel.IsRun && !PlayerStaminaModel.IsFullStamina);

    private void OnChangeIsRunHandler()
    {
        UpdateRegenerateProcess();
        if (!PlayerRunModel.IsRun && !PlayerStaminaModel.IsHasStamina)
            AudioSystem.PlayOnce(AudioID.PlayerBreathing);
    }
}
