/*
 * Forwards health reads and changes to the site's current building and relays its change event.
 * FollowBuilding picks the building on enable and at each OnPlace; without one, reads give 0 and
 * changes do nothing.
 */
namespace Bonetide.Game;

/// <summary>Makes the marker stand for the site's current building: it takes its hits, and is dead while there is none.</summary>
public sealed class MainTargetShelterHealth(ShelterController site) : Component, IHealth, Models.IDamageable
{
    private IHealth? _building;

    public event Action? OnChangeHealth;
    public event Action? OnDeath;

    public float Health => _building?.Health ?? 0;
    public float HealthMax => _building?.HealthMax ?? 0;
    public bool IsDead => Health <= 0;

    public void Damage(float value, SceneObject? from) => AdjustHealth(-value);

    public void AdjustHealth(float adjustment) => _building?.AdjustHealth(adjustment);

    public void SetHealth(float health) => _building?.SetHealth(health);

    protected override void OnEnable()
    {
        site.OnPlace += FollowBuilding;
        FollowBuilding();
    }

    protected override void OnDisable() => site.OnPlace -= FollowBuilding;

    private void FollowBuilding()
    {
        var before = _building;
        // Letting go of the old building first keeps a repeat call with the same building at one
        // subscription.
        before?.OnChangeHealth -= RelayChange;
        _building = site.ViewLevelCurrent?.Health;
        _building?.OnChangeHealth += RelayChange;
        // Only the step from a building to none raises OnDeath; a building at 0 health already
        // makes IsDead true.
        if (before is not null && _building is null)
            OnDeath?.Invoke();
    }

    private void RelayChange() => OnChangeHealth?.Invoke();
}
