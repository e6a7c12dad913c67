namespace Bonetide.Game;

/// <summary>Tells of every kill by the undead and of every one of them killed.</summary>
public sealed class EnemiesModel : Component
{
    public event Action<EnemyID, Target?>? OnEnemyKillTarget;
    public event Action<Target?, EnemyID>? OnTargetKillEnemy;

    public void EnemyKillTarget(EnemyID enemyID, Target? target) => OnEnemyKillTarget?.Invoke(enemyID, target);

    public void TargetKillAnimal(Target? target, EnemyID enemyID) => OnTargetKillEnemy?.Invoke(target, enemyID);
}
