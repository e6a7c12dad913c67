namespace Bonetide.Game;

/// <summary>How fast stamina comes back.</summary>
public sealed class PlayerStaminaRegenerateModel : Component
{
    public float RegeneratePerSecond { get; set; }

    public float GetRegeneration(float time) => RegeneratePerSecond * time;
}
