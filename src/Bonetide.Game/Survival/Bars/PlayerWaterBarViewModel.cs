namespace Bonetide.Game;

/// <summary>The refill offer of the water bar.</summary>
public sealed class PlayerWaterBarViewModel() : VitalBarViewModel("PlayerWaterBar")
{
    public float WaterToShowButtonAddon => ToShowButtonAddon;

    public float GetWaterToShowButtonAddon(int level) => GetToShowButtonAddon(level);
}
