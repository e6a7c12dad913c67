namespace Bonetide.Game;

public static partial class Enemies
{
    /// <summary>Reports the fatal blows of one of the undead.</summary>
    public sealed class OnTargetDeath(Hit hit, EnemyID enemyID) : KillRelay(hit)
    {
        [Inject]
        public EnemiesModel EnemiesModel { get; private set; } = null!;

        protected override void Report(Target target) => EnemiesModel.EnemyKillTarget(enemyID, target);
    }
}
