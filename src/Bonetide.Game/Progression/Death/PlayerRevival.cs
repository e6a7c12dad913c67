namespace Bonetide.Game;

/// <summary>The steps that every way back from a death shares: calm input, full vitals and the body stood up again.</summary>
public sealed class PlayerRevival : Component
{
    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public PlayerDeathHandler PlayerDeathHandler { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerFoodModel PlayerFoodModel { get; private set; } = null!;

    [Inject]
    public PlayerWaterModel PlayerWaterModel { get; private set; } = null!;

    [Inject]
    public PlayerStaminaModel PlayerStaminaModel { get; private set; } = null!;

    [Inject]
    public JoystickModel JoystickModel { get; private set; } = null!;

    [Inject]
    public TouchpadModel TouchpadModel { get; private set; } = null!;

    [Inject]
    public PlayerRunModel PlayerRunModel { get; private set; } = null!;

    [Inject]
    public PointerLock PointerLock { get; private set; } = null!;

    public void ResetInput()
    {
        JoystickModel.SetDefaultAxes();
        TouchpadModel.SetDefaultAxes();
        PlayerRunModel.RunStop();
        PlayerRunModel.RunTogglePassive();
        PlayerEventHandler.Jump.ForceStop();
        PlayerEventHandler.Aim.ForceStop();
        // K freed the pointer for the life before; the new one looks with the mouse, as play does once a screen closes.
        PointerLock.IsFreedByPlayer = false;
    }

    public void Refill()
    {
        PlayerHealthModel.RefillHealth();
        PlayerFoodModel.RefillFood();
        PlayerWaterModel.RefillWater();
        PlayerStaminaModel.RefillStamina();
    }

    /// <summary>Stands the body up where it fell, or at <paramref name="place"/>.</summary>
    public void StandUp(Transform? place = null)
    {
        PlayerEventHandler.OnPreSaveHandler();
        PlayerDeathHandler.Respawn(PlayerDeathModel.ImunitetDuration);
        if (place is null)
            return;
        PlayerEventHandler.SetPosition(place.Position);
        PlayerEventHandler.SetRotation(place.Rotation);
    }
}
