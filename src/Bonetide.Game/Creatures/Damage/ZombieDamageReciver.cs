namespace Bonetide.Game;

/// <summary>After a blow the zombie can go back to what it was doing.</summary>
public sealed class ZombieDamageReciver : UndeadDamageReciver
{
    private readonly Interrupt _return = new();

    protected override void CreditPlayer()
    {
        StatisticsModel.Kill();
        StatisticsModel.KillZombie();
        DropReward();
    }

    protected override Interrupt[] WaysOutOfHit(bool isNewAttacker)
    {
        _return.SetState(State);
        return isNewAttacker ? [.. Interrupts, _return] : [_return];
    }
}
