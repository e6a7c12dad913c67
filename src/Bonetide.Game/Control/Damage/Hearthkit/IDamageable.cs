namespace Bonetide.Game.Hearthkit;

/// <summary>Something that is told of a change of health in full detail.</summary>
public interface IDamageable
{
    void ReceiveDamage(HealthEventData damageData);
}
