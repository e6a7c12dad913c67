/*
 * Keeps one movement component selected and passes it each tick. The choice follows
 * PlayerMovementModel: its events lead to Select, which looks up the component for the current
 * MovementID. Enable and Disable must be paired, since they add and remove the subscriptions and
 * start and stop the process.
 */
namespace Bonetide.Game;

public interface IPlayerMovementController;

/// <summary>Gives each frame to the component of the current kind of movement.</summary>
public sealed class PlayerMovementController : ProcessController, IPlayerMovementController
{
    [Inject]
    public PlayerMovementControllerGround MovementControllerGround { get; private set; } = null!;

    [Inject]
    public PlayerMovementControllerWater MovementControllerWater { get; private set; } = null!;

    [Inject]
    public PlayerMovementModel PlayerMovementModel { get; private set; } = null!;

    public MovementControllerBase? MovementController { get; private set; }

    public override void Enable()
    {
        PlayerMovementModel.OnInitializeData += OnInitializeDataHandler;
        PlayerMovementModel.OnChangeMovementID += Select;
        Process.Begin();
        // The model may have loaded before this subscription, so its current kind is read at once
        // instead of waiting for an event.
        Select();
    }

    public override void Disable()
    {
        PlayerMovementModel.OnInitializeData -= OnInitializeDataHandler;
        PlayerMovementModel.OnChangeMovementID -= Select;
        Process.End();
    }

    public MovementControllerBase? GetMovementController(PlayerMovementID id) =>
        id switch
        {
            PlayerMovementID.Ground => MovementControllerGround,
            PlayerMovementID.Water => MovementControllerWater,
            _ => null,
        };

    /// <summary>
    /// Changes only the component, not the model, so the next event from the model selects again by
    /// MovementID. An ID without a component, such as None, leaves null and the player is not
    /// moved.
    /// </summary>
    public void SetMovement(PlayerMovementID id) => MovementController = GetMovementController(id);

    protected override void Tick(float deltaTime)
    {
        if (deltaTime > 0)
            MovementController?.Move(deltaTime);
    }

    private void Select() => SetMovement(PlayerMovementModel.MovementID);

    // Once is enough: after the load every change of kind comes as its own event.
    private void OnInitializeDataHandler()
    {
        PlayerMovementModel.OnInitializeData -= OnInitializeDataHandler;
        Select();
    }
}
