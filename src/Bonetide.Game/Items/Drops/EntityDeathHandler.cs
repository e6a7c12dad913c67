namespace Bonetide.Game;

/// <summary>Sends its entity's death message when the entity's health runs out.</summary>
public sealed class EntityDeathHandler : EntityBehaviour
{
    protected override void OnEnable() => Entity.Health.OnChange += OnChangeHealth;

    protected override void OnDisable() => Entity.Health.OnChange -= OnChangeHealth;

    private void OnChangeHealth()
    {
        if (Entity.Health is { Value: <= 0, LastValue: > 0 })
            Entity.Death.Send();
    }
}
