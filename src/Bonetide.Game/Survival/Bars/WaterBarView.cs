namespace Bonetide.Game;

/// <summary>The HUD's water bar.</summary>
public sealed class WaterBarView() : VitalBarView("Water")
{
    public void AddAdodon() => AddAddon();
}
