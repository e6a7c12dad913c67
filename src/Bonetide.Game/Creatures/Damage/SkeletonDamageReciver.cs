/*
 * Copies each blow's direction and force into two parameters before the base class chooses between
 * death and reaction. The ways out of the hit state are the same whether or not the attacker is
 * new.
 */
namespace Bonetide.Game;

/// <summary>A skeleton remembers the last blow, to fall apart by.</summary>
public class SkeletonDamageReciver : UndeadDamageReciver
{
    public required PositionParametr HitDirection { get; set; }
    public required FloatParametr HitForce { get; set; }

    protected override void NoteBlow(SceneObject? from)
    {
        // Without a source, or with one that has no HitInfo, the values of the previous blow stay.
        if (from?.Get<HitInfo>() is not { } blow)
            return;
        HitDirection.Position = blow.HitDirection;
        HitForce.SetValue(blow.Kickback);
    }

    protected override void CreditPlayer()
    {
        DropReward();
        StatisticsModel.Kill();
        StatisticsModel.KillSkeleton();
    }

    protected override Interrupt[] WaysOutOfHit(bool isNewAttacker) => Interrupts;
}
