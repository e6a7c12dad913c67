/*
 * Advances BreakWorldObject conditions by 1 for each kill that StatisticWorldObjectsNodel reports.
 */
namespace Bonetide.Game;

/// <summary>Counts the world objects destroyed.</summary>
public sealed class BreakWorldObjectConditionController : CountConditionController<BreakWorldObjectConditionData>
{
    [Inject]
    public StatisticWorldObjectsNodel StatisticWorldObjectsNodel { get; private set; } = null!;

    protected override void Subscribe() => StatisticWorldObjectsNodel.OnKill += OnKill;

    protected override void Unsubscribe() => StatisticWorldObjectsNodel.OnKill -= OnKill;

    /// <summary>
    /// Both the destroyer and the object must match; a condition that leaves TargetID unset asks
    /// for the player.
    /// </summary>
    private void OnKill(TargetID target, WorldObjectID kind) =>
        Count(data => data.TargetID == target && data.WorldObjectID == kind, 1);
}
