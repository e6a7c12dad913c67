namespace Bonetide.Game;

/// <summary>Marks something that the hammer can repair, and leads to its health.</summary>
public sealed class RestorableObject : Component
{
    public RestorableID ID { get; set; }
    public AudioID AudioIDRestorable { get; set; } = AudioID.ShelterRepairing;
    public IHealth Health => field ??= GetInParent<IHealth>()!;
    public bool IsDamaged => Health.Health < Health.HealthMax;

    public void Restore(float healValue) => Health.SetHealth(MathF.Min(Health.Health + healValue, Health.HealthMax));
}
