/*
 * Binds the shared damage loop to water and the dehydration damager: the base class reads the two
 * overrides to decide when to run and how much each hit takes.
 */
namespace Bonetide.Game;

public interface IPlayerThirstDamagerController;

/// <summary>Dehydrates the player while there is no water left.</summary>
public sealed class PlayerThirstDamagerController : DeprivationDamagerController, IPlayerThirstDamagerController
{
    [Inject]
    public PlayerThirstDamagerModel PlayerThirstDamagerModel { get; private set; } = null!;

    [Inject]
    public PlayerWaterModel PlayerWaterModel { get; private set; } = null!;

    protected override ReserveVitalModel Vital => PlayerWaterModel;
    protected override DeprivationDamagerModel Damager => PlayerThirstDamagerModel;
}
