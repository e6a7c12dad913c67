/*
 * Adds the player's movement to the conditions for showing a button, and has the visibility worked
 * out again at each movement change while enabled.
 */
namespace Bonetide.Game;

/// <summary>Shows a button only while the player is on foot.</summary>
public abstract class GroundButtonController(ViewConfigID viewID) : LivingHudController(viewID)
{
    [Inject]
    public PlayerMovementModel PlayerMovementModel { get; private set; } = null!;

    public override bool IsCanShow => IsOnGround && base.IsCanShow;

    /// <summary>
    /// Kept apart from IsCanShow because subclasses need the movement test alone, for instance to
    /// leave the placement preview untouched off the ground.
    /// </summary>
    protected bool IsOnGround => PlayerMovementModel.MovementID == PlayerMovementID.Ground;

    public override void Enable()
    {
        PlayerMovementModel.OnChangeMovementID += UpdateViewVisible;
        base.Enable();
    }

    public override void Disable()
    {
        PlayerMovementModel.OnChangeMovementID -= UpdateViewVisible;
        base.Disable();
    }
}
