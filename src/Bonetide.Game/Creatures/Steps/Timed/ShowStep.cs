namespace Bonetide.Game;

/// <summary>The pause of a creature that has just appeared.</summary>
public abstract class ShowStep : TimedStep
{
    public override void ForceEnd() => RemainingTime = 0;
}
