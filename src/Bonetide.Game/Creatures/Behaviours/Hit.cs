/*
 * Lands one blow for each call of OnAnimationDamage that meets the attack condition: it plays the
 * sound, damages the live target and then reports a kill.
 */
namespace Bonetide.Game;

/// <summary>The moment of an attack animation at which the blow lands.</summary>
public sealed class Hit(TargetDetection targetDetection, ConditionBase attackCondition) : Component
{
    public event Action<Target>? OnKillTarget;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerBleedingDamagerModel PlayerBleedingDamagerModel { get; private set; } = null!;

    /// <summary>Hit points a blow.</summary>
    public float Damage { get; set; }
    public AudioID AudioID { get; set; }
    public required SceneObject Mouth { get; set; }

    public void OnAnimationDamage()
    {
        if (!attackCondition.IsTrue)
            return;
        // Played before the target is looked up, so a swing that finds no live target is still
        // heard.
        AudioSystem.PlayOnce(AudioID, Mouth.Transform.Position);
        if (targetDetection.LiveTarget is not { } target)
            return;
        target.GetInParent<Models.IDamageable>()?.Damage(Damage, null);
        var isPlayer = target.ID == TargetID.Player;
        if (isPlayer && !PlayerBleedingDamagerModel.IsHitFromEnemy)
            PlayerBleedingDamagerModel.SetHitFrom(true);
        // Read only after the damage is dealt, so that this very blow can count as the kill; a
        // target with no health among its parents raises no event.
        if ((isPlayer ? PlayerHealthModel : target.GetInParent<IHealth>()) is { IsDead: true })
            OnKillTarget?.Invoke(target);
    }
}
