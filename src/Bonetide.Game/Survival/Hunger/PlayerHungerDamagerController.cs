/*
 * Binds the shared damage loop to food and the starvation damager: the base class reads the two
 * overrides to decide when to run and how much each hit takes.
 */
namespace Bonetide.Game;

public interface IPlayerHungerDamagerController;

/// <summary>Starves the player while there is no food left.</summary>
public sealed class PlayerHungerDamagerController : DeprivationDamagerController, IPlayerHungerDamagerController
{
    [Inject]
    public PlayerHungerDamagerModel PlayerHungerDamagerModel { get; private set; } = null!;

    [Inject]
    public PlayerFoodModel PlayerFoodModel { get; private set; } = null!;

    protected override ReserveVitalModel Vital => PlayerFoodModel;
    protected override DeprivationDamagerModel Damager => PlayerHungerDamagerModel;
}
