namespace Bonetide.Game;

/// <summary>Marks a collider as flesh: the crosshair lights up on it, and an arrow in it ignores its neighbours.</summary>
public sealed class HitBox : Component, Hearthkit.IDamageable
{
    public Collider? Collider => Get<Collider>();
    public Rigidbody? Rigidbody => Collider?.Rigidbody;
    public EntityEventHandler? ParentEntity => GetInParent<EntityEventHandler>();

    public void ReceiveDamage(HealthEventData damageData) { }
}
