namespace Bonetide.Game;

/// <summary>One wave of a night attack: undead of one kind, a first batch and reinforcements as they fall.</summary>
public sealed class WaveSettings
{
    public EnemyID SkeletonId { get; set; }

    /// <summary>Seconds of game time from the end of the wave before to this wave's first batch.</summary>
    public float DelayBetweenSpawn { get; set; }
    public Transform[] SpawnPoints { get; set; } = [];

    /// <summary>The game hour after which the wave may run.</summary>
    public float SpawnTime { get; set; } = 21;
    public int TotalCountSpawn { get; set; }
    public int FixedCountSpawn { get; set; }

    /// <summary>Each time the kills reach a multiple of it, that many more come; 0 never reinforces.</summary>
    public int KillCountToSpawn { get; set; }
    public bool IsBoss { get; set; }

    public int KilledEnemies { get; set; }
    public int SpawnedEnemies { get; set; }

    /// <summary>Attackers that a running spawn routine has yet to bring, so that reinforcements never overrun the total.</summary>
    public int PendingEnemies { get; set; }

    public void ResetData() => (KilledEnemies, SpawnedEnemies, PendingEnemies) = (0, 0, 0);

    /// <summary>What the schedule's validation makes of a boss wave: one warrior.</summary>
    public void Validate()
    {
        if (!IsBoss)
            return;
        SkeletonId = EnemyID.Skeleton_Warrior;
        (TotalCountSpawn, FixedCountSpawn, KillCountToSpawn) = (1, 1, 1);
    }
}
