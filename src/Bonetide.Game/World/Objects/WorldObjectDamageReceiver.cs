/*
 * Passes a blow on to the health found through the parents and, when that blow kills, counts a
 * kill for the attacker's target id, or for None without one.
 */
namespace Bonetide.Game;

/// <summary>Lets weapons and creatures damage a world object, and reports who destroyed it.</summary>
public sealed class WorldObjectDamageReceiver : Component, Models.IDamageable
{
    [Inject]
    public StatisticWorldObjectsNodel StatisticWorldObjectsNodel { get; private set; } = null!;

    private IHealth? Health => field ??= GetInParent<IHealth>();

    public void Damage(float value, SceneObject? from)
    {
        // Blows to the dead stop here, so one death is not counted twice.
        if (Health is not { IsDead: false } health)
            return;
        health.AdjustHealth(-value);
        if (!health.IsDead)
            return;
        var killer = from?.Get<Target>()?.ID ?? TargetID.None;
        StatisticWorldObjectsNodel.Kill(killer, GetInParent<WorldObjectModel>()?.WorldObjectID ?? WorldObjectID.None);
    }
}
