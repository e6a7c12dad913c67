namespace Bonetide.Game;

/// <summary>From when blood creeps in at the edges of the screen.</summary>
public sealed class BloodEffectModel : Component
{
    /// <summary>The health below which the overlay shows; above 0.</summary>
    public float HealthMin { get; set; } = 1;
}
