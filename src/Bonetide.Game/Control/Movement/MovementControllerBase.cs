/*
 * Holds what the ways of moving share: the injected player models, the capsule and the turn from
 * input to world directions. PlayerMovementController calls Move on the selected subclass.
 */
namespace Bonetide.Game;

/// <summary>One way of driving the player's capsule from the move input.</summary>
public abstract class MovementControllerBase : Component
{
    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public PlayerStaminaModel PlayerStaminaModel { get; private set; } = null!;

    [Inject]
    public PlayerRunModel PlayerRunModel { get; private set; } = null!;

    [Inject]
    public JoystickModel JoystickModel { get; private set; } = null!;

    public CharacterMover CharacterController => field ??= Object.Require<CharacterMover>();
    public float RunSpeedMultiplier { get; set; }
    public bool IsRun => PlayerRunModel.IsRun;

    public abstract void Move(float deltaTime);

    /// <summary>
    /// Lays the input on the horizontal plane and turns it with the player, so (0, 1) means
    /// straight ahead whichever way the player faces.
    /// </summary>
    protected Vector3 ToWorld(Vector2 input) => Transform.TransformDirection(input.AtHeight(0));
}
