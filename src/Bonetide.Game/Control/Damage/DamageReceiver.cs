namespace Bonetide.Game;

/// <summary>Passes damage on to the health on its object or a parent.</summary>
public sealed class DamageReceiver : Component, Models.IDamageable
{
    public PlayerTargetItem ID { get; set; }

    private IHealth Health => field ??= GetInParent<IHealth>()!;

    public void Damage(float value, SceneObject? from) => Health.AdjustHealth(-value);
}
