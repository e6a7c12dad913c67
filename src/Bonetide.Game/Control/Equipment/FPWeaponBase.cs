namespace Bonetide.Game;

/// <summary>An object in hand that attacks, and wears its item out doing so.</summary>
public abstract class FPWeaponBase : FPObject
{
    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    /// <summary>Sent when an attack starts.</summary>
    public Message Attack { get; } = new();

    /// <summary>How hard a hit pushes its target.</summary>
    public float Kickback { get; set; }
    public AudioID AudioBroken { get; set; } = AudioID.Broken;
    public HitInfo HitInfo { get; private set; } = null!;

    public void SetHitInfo(HitInfo hitInfo) => HitInfo = hitInfo;

    public virtual bool TryAttackOnce(Camera camera) => false;

    public virtual bool TryAttackContinuously(Camera camera) => false;

    protected void Hurt(Models.IDamageable target, float damage, Vector3 point, Vector3 direction)
    {
        HitInfo.Record(point, direction, Kickback);
        target.Damage(damage, Player.Object);
    }

    /// <summary>Takes one point of durability; false when the item has none, or has been put away.</summary>
    protected bool Wear()
    {
        if (CorrespondingItem is not { } item || !item.TryGetProperty(ItemPropertyNames.Durability, out var durability))
            return false;
        durability.Float.Current--;
        if (item.IsBroken())
            AudioSystem.PlayOnce(AudioBroken, Transform.Position);
        item.SetProperty(durability);
        return true;
    }
}
