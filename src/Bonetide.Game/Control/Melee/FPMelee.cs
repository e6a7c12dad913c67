/*
 * Runs a melee swing in two stages. TryAttackOnce starts it, sending MeleeAttack to choose the
 * clip and Attack for the swing itself. The clip later calls back through EventHandler, whose Hit
 * and Woosh messages lead to On_Hit and On_Woosh. On_Hit reads the aimed target afresh, so damage
 * goes to what is under the crosshair at that moment. Subclasses change the outcome by overriding
 * On_Hit, OnHitSound and OnDecreaseDurability.
 */
namespace Bonetide.Game;

/// <summary>A weapon that is swung, and hits what is under the crosshair when its clip says so.</summary>
public class FPMelee : FPWeaponBase
{
    private const int HitsToBreakBuilding = 3;
    private static readonly Wait WooshDelay = Wait.Seconds(0.1f);

    private float _nextUseTime;

    public FPMeleeEventHandler EventHandler { get; set; } = null!;

    /// <summary>Metres.</summary>
    public float MaxReach { get; set; } = 0.5f;

    /// <summary>Seconds.</summary>
    public float TimeBetweenAttacks { get; set; } = 0.85f;
    public float DamagePerHit { get; set; } = 15;

    /// <summary>Sent as a swing starts, with whether a target is in reach.</summary>
    public Hearthkit.Message<bool> MeleeAttack { get; } = new();

    /// <summary>Sent at the woosh of every swing.</summary>
    public Message Miss { get; } = new();
    public Message Hit { get; } = new();
    public bool IsCanHitBuilding { get; set; } = true;
    public bool IsCanHitDamageble { get; set; } = true;

    protected RaycastData? Aimed => Player.RaycastData.Value;

    public override bool TryAttackOnce(Camera camera)
    {
        if (Time.Now < _nextUseTime)
            return false;
        // With nothing aimed at, the comparison with null gives false, so the swing counts as out
        // of reach.
        MeleeAttack.Send(Aimed?.HitInfo.Distance < MaxReach);
        After(WooshDelay, () => AudioSystem.PlayOnce(AudioID.Whoosh02));
        Attack.Send();
        _nextUseTime = Time.Now + TimeBetweenAttacks;
        return true;
    }

    public override bool TryAttackContinuously(Camera camera) => TryAttackOnce(camera);

    protected override void OnFirstFrame()
    {
        // EventHandler has to be assigned before the first frame, because it has no default.
        EventHandler.Hit.AddListener(On_Hit);
        EventHandler.Woosh.AddListener(On_Woosh);
    }

    protected override void OnDisable() => StopAllRoutines();

    protected virtual void On_Hit()
    {
        if (Aimed?.HitInfo is not { } hit)
            return;
        OnHitSound(hit);
        // An object with a DamageReceiver never reaches the IDamageable branch, so striking it
        // causes no wear here, even when building hits are switched off.
        if (hit.Object.Get<DamageReceiver>() is { } receiver)
        {
            if (IsCanHitBuilding)
                HitBuilding(receiver, hit);
        }
        else if (IsCanHitDamageble && hit.Object.Get<Models.IDamageable>() is { } target)
        {
            Hurt(target, DamagePerHit, hit.Point, -hit.Normal);
            OnDecreaseDurability();
        }
        Hit.Send();
    }

    protected virtual void OnDecreaseDurability() => Wear();

    protected virtual void OnHitSound(in RaycastHit hit)
    {
        if (hit.Object.Get<AudioIdentifier>() is { } sounds)
            AudioSystem.PlayOnce(sounds.Pick(), hit.Point);
    }

    private void On_Woosh() => Miss.Send();

    private void HitBuilding(DamageReceiver receiver, in RaycastHit hit)
    {
        // The extra point makes the third hit exceed full health: a HealthMax of 90 gives 31 a
        // hit, so two hits make 62 and three make 93.
        if (receiver.ID == PlayerTargetItem.Buildings && receiver.GetInParent<BuildingHealthModel>() is { } health)
            Hurt(receiver, health.HealthMax / HitsToBreakBuilding + 1, hit.Point, -hit.Normal);
    }
}
