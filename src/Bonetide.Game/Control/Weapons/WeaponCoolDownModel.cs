namespace Bonetide.Game;

/// <summary>A weapon cool-down, in seconds, that jumping and running start over.</summary>
public sealed class WeaponCoolDownModel : Component
{
    public float CoolDownTime { get; set; }
    public float CoolDownTimeDefault { get; set; }
    public Dictionary<string, float> CoolDownValues { get; } = [];

    public void RestartIfCooling()
    {
        if (CoolDownTime > 0)
            CoolDownTime = CoolDownTimeDefault;
    }
}
