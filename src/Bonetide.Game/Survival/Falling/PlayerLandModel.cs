namespace Bonetide.Game;

/// <summary>The player's last landing, and how much a hard one hurts.</summary>
public sealed class PlayerLandModel : Component
{
    /// <summary>Health lost for each metre a second of the whole landing speed.</summary>
    public float LandingDamage { get; set; }

    /// <summary>The speed from which a landing hurts, in metres a second.</summary>
    public float VelocityMax { get; set; }

    public float Velocity { get; private set; }

    public event Action? OnLand;

    public void OnPlayerLand(float velocity)
    {
        Velocity = velocity;
        OnLand?.Invoke();
    }
}
