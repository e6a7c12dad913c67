/*
 * Advances EnemyKill conditions by 1 for each kill that EnemiesModel reports, where the enemy's
 * kind matches. The killer is passed in but plays no part.
 */
namespace Bonetide.Game;

/// <summary>Counts the undead killed, by anybody.</summary>
public sealed class EnemyKillConditionController : CountConditionController<EnemyKillConditionData>
{
    [Inject]
    public EnemiesModel EnemiesModel { get; private set; } = null!;

    protected override void Subscribe() => EnemiesModel.OnTargetKillEnemy += OnKill;

    protected override void Unsubscribe() => EnemiesModel.OnTargetKillEnemy -= OnKill;

    private void OnKill(Target? killer, EnemyID enemy) => Count(data => data.EnemyID == enemy, 1);
}
