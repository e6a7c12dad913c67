/*
 * Compares the player's height with WaterLevel on each tick and tells PlayerMovementModel when the
 * kind of movement changes; a height exactly at the level counts as water.
 */
namespace Bonetide.Game;

public interface IPlayerSwicherMovementController;

/// <summary>Switches between walking and swimming by the player's height.</summary>
public sealed class PlayerSwicherMovementController : ProcessController, IPlayerSwicherMovementController
{
    [Inject]
    public PlayerMovementModel PlayerMovementModel { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    public override void Enable() => Process.Begin();

    public override void Disable() => Process.End();

    protected override void Tick(float deltaTime)
    {
        var id =
            PlayerEventHandler.Transform.Position.Y > PlayerMovementModel.WaterLevel
                ? PlayerMovementID.Ground
                : PlayerMovementID.Water;
        // SetMevementID marks the saved data as changed and raises an event, so it is called only
        // on a real change.
        if (id != PlayerMovementModel.MovementID)
            PlayerMovementModel.SetMevementID(id);
    }
}
