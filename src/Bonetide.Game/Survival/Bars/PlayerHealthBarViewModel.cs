namespace Bonetide.Game;

/// <summary>The refill offer of the health bar.</summary>
public sealed class PlayerHealthBarViewModel() : VitalBarViewModel("PlayerHealthBar")
{
    public float HealthToShowButtonAddon => ToShowButtonAddon;

    public float GetHealthToShowButtonAddon(int level) => GetToShowButtonAddon(level);
}
