/*
 * Moves the swimmer horizontally, with no gravity, and keeps the body from sinking too far.
 */
namespace Bonetide.Game;

/// <summary>Swims the player along the surface.</summary>
public sealed class PlayerMovementControllerWater : MovementControllerBase
{
    [Inject]
    public PlayerMovementModel PlayerMovementModel { get; private set; } = null!;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; }

    /// <summary>Metres that the body may sink below the water level.</summary>
    public float YThreshold { get; set; }

    public float GetSpeed(bool isRun) => isRun ? Speed * RunSpeedMultiplier : Speed;

    public override void Move(float deltaTime)
    {
        // Running is stopped before GetSpeed reads IsRun below.
        if (IsRun && !PlayerStaminaModel.IsHasStamina)
            PlayerRunModel.RunStop();
        // Lifting to half the threshold leaves room before the next correction: with WaterLevel 10
        // and YThreshold 0.4, a body below 9.6 goes to 9.8, still under the level where walking
        // begins.
        if (Transform.Position.Y < PlayerMovementModel.WaterLevel - YThreshold)
            Transform.Position = Transform.Position with { Y = PlayerMovementModel.WaterLevel - YThreshold / 2 };
        CharacterController.Move(ToWorld(JoystickModel.AxesNormalized) * GetSpeed(IsRun) * deltaTime);
        PlayerEventHandler.Velocity.Set(CharacterController.Velocity);
    }
}
