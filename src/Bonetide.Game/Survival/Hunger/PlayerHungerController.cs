/*
 * Lets food drain only while some is left and the player is alive and unprotected. A change of
 * food, the death and the end of protection check this again and start or stop the process, whose
 * ticks lower the food. Changes of food also settle the hungering status.
 */
namespace Bonetide.Game;

public interface IPlayerHungerController;

/// <summary>Drains food while the player lives unprotected, and keeps the hungering status.</summary>
public sealed class PlayerHungerController : ProcessController, IPlayerHungerController
{
    [Inject]
    public PlayerHungerModel PlayerHungerModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public PlayerFoodModel PlayerFoodModel { get; private set; } = null!;

    private bool IsCanHungerProcess =>
        PlayerFoodModel.FoodCurrent > 0 && !PlayerDeathModel.IsImmunable && !PlayerHealthModel.IsDead;

    public override void Enable()
    {
        PlayerFoodModel.OnChangeFood += OnChangeFoodHandler;
        PlayerDeathModel.OnEndImunitet += UpdateHungerProcess;
        PlayerHealthModel.OnDeath += UpdateHungerProcess;
        UpdateHungerProcess();
    }

    public override void Disable()
    {
        PlayerFoodModel.OnChangeFood -= OnChangeFoodHandler;
        PlayerDeathModel.OnEndImunitet -= UpdateHungerProcess;
        PlayerHealthModel.OnDeath -= UpdateHungerProcess;
        Process.End();
    }

    protected override void Tick(float deltaTime) =>
        PlayerFoodModel.AdjustFood(-PlayerHungerModel.HungerPerSecond * deltaTime);

    private void UpdateHungerProcess() => Process.RunIf(IsCanHungerProcess);

    private void OnChangeFoodHandler()
    {
        UpdateHungerProcess();
        // The two checks overlap on purpose of order: with a threshold of 20, food at 50 only
        // stops hunger, food at 10 stops it and then starts it, and food at 0 only starts it.
        // Swapping them would leave the status off at 10.
        if (PlayerFoodModel.FoodCurrent > 0)
            PlayerFoodModel.StopHunger();
        if (PlayerFoodModel.FoodCurrent <= PlayerHungerModel.FoodToHunger)
            PlayerFoodModel.StartHunger();
    }
}
