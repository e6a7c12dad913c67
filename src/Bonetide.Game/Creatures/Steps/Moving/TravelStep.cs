namespace Bonetide.Game;

/// <summary>Takes the creature to a goal, and ends there or when the goal is gone.</summary>
public abstract class TravelStep : CreatureStep
{
    protected abstract Vector3? Goal { get; }

    public override void Begin()
    {
        Recentre();
        if (Goal is { } goal)
            Travel(goal);
        TriggerMove();
    }

    public override void Refresh()
    {
        Recentre();
        if (Goal is { } goal && !HasArrived(goal))
        {
            Travel(goal);
            return;
        }
        Movement.Stop();
        OnArrive();
        End();
    }

    public override void ForceEnd()
    {
        Movement.Stop();
        ShowMovementSpeed();
    }

    protected abstract bool HasArrived(Vector3 goal);

    /// <summary>Gives the order to move, and shows the speed.</summary>
    protected abstract void Travel(Vector3 goal);

    protected virtual void OnArrive() => ShowSpeed(0);
}
