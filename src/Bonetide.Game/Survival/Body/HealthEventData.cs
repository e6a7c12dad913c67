namespace Bonetide.Game;

/// <summary>A change of an entity's health; the delta is negative for a loss.</summary>
public readonly record struct HealthEventData(
    float Delta,
    EntityEventHandler? Damager = null,
    Vector3 HitPoint = default,
    Vector3 HitDirection = default,
    float HitImpulse = 0,
    Collider? AffectedCollider = null
);
