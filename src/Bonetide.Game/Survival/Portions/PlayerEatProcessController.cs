/*
 * Binds the shared portion loop to food: on each tick the base class passes the share of every
 * pending portion to Apply, which adds it to food together with the portion's overflow choice.
 */
namespace Bonetide.Game;

public interface IPlayerEatProcessController;

/// <summary>Turns the pending portions of food into a fuller stomach.</summary>
public sealed class PlayerEatProcessController
    : PortionProcessController<PlayerEatProcessModel.EatData>,
        IPlayerEatProcessController
{
    [Inject]
    public PlayerEatProcessModel PlayerEatProcessModel { get; private set; } = null!;

    [Inject]
    public PlayerFoodModel PlayerFoodModel { get; private set; } = null!;

    protected override PortionProcessModel<PlayerEatProcessModel.EatData> Model => PlayerEatProcessModel;

    protected override void Apply(float share, bool isOverflow) => PlayerFoodModel.AdjustFood(share, isOverflow);
}
