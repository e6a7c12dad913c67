/*
 * Binds the shared portion loop to drink: on each tick the base class passes the share of every
 * pending portion to Apply, which adds it to water together with the portion's overflow choice.
 */
namespace Bonetide.Game;

public interface IPlayerDrinkProcessController;

/// <summary>Turns the pending portions of drink into water.</summary>
public sealed class PlayerDrinkProcessController
    : PortionProcessController<PlayerDrinkProcessModel.DrinkData>,
        IPlayerDrinkProcessController
{
    [Inject]
    public PlayerDrinkProcessModel PlayerDrinkProcessModel { get; private set; } = null!;

    [Inject]
    public PlayerWaterModel PlayerWaterModel { get; private set; } = null!;

    protected override PortionProcessModel<PlayerDrinkProcessModel.DrinkData> Model => PlayerDrinkProcessModel;

    protected override void Apply(float share, bool isOverflow) => PlayerWaterModel.AdjustWater(share, isOverflow);
}
