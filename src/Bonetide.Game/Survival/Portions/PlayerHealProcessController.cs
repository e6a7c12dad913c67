namespace Bonetide.Game;

public interface IPlayerHealProcessController;

/// <summary>Turns the pending portions of medicine into health.</summary>
public sealed class PlayerHealProcessController
    : PortionProcessController<PlayerHealProcessModel.HealData>,
        IPlayerHealProcessController
{
    [Inject]
    public PlayerHealProcessModel PlayerHealProcessModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    protected override PortionProcessModel<PlayerHealProcessModel.HealData> Model => PlayerHealProcessModel;

    protected override void Apply(float share, bool isOverflow)
    {
        // A share would raise the dead behind the death screen's back.
        if (!PlayerHealthModel.IsDead)
            PlayerHealthModel.AdjustHealth(share, isOverflow);
    }
}
