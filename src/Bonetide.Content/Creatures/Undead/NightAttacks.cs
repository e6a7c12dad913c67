namespace Bonetide.Content;

/// <summary>The night attacks on the shelter: the undead, where they rise, and what the player is told.</summary>
public static class NightAttacks
{
    /// <summary>The game hour after which the undead fall apart, a little before the dawn clears them away at 07:00.</summary>
    public const float MorningHour = 6.5f;

    /// <summary>Metres from the shelter at which the undead rise, out of sight of its door.</summary>
    private const float RiseDistance = 46;

    public static EnemiesProvider Undead(Target player, Target shelter) =>
        new()
        {
            { EnemyID.Skeleton_Super_Lite, () => SkeletonTemplate.Build(EnemyID.Skeleton_Super_Lite, player, shelter) },
            { EnemyID.Skeleton_Lite, () => SkeletonTemplate.Build(EnemyID.Skeleton_Lite, player, shelter) },
            { EnemyID.Skeleton_Warrior, () => SkeletonTemplate.Build(EnemyID.Skeleton_Warrior, player, shelter) },
            { EnemyID.Zombie_Base, () => ZombieTemplate.Build(player) },
        };

    public static void Build(Scene scene)
    {
        var attacks = scene.AddServices("Night attacks");
        var risings = attacks.AddChild("Rising points");
        var points = RisingPoints(scene.App.Navigation)
            .Select((point, i) => risings.AddChild($"Rising point {i}").At(point, Facing(point)).Transform)
            .ToArray();
        attacks.With(
            new SkeletonSpawnManager
            {
                Container = scene.Add("Attackers").Transform,
                Sessions = NightTable.Schedule.ToSessions(points),
            },
            new StartNightInfoModel(Cards()) { TimeShowEnd = MorningHour }
        );
    }

    private static WaveInfoProvider Cards() =>
        new()
        {
            {
                WaveInfoId.SessionStarted,
                new WaveInfoData(Pictograms.Skull, LocalizationKeyID.InGameNotif_ShelterAttack)
            },
            {
                WaveInfoId.SessionCleared,
                new WaveInfoData(Pictograms.Shield, LocalizationKeyID.InGameNotif_ShelterAttackCompleted)
            },
            {
                WaveInfoId.SessionFailed,
                new WaveInfoData(Pictograms.Broken, LocalizationKeyID.InGameNotif_ShelterAttack)
            },
        };

    /// <summary>Dry, walkable ground in a ring round the shelter, so that the undead come over the land.</summary>
    private static IEnumerable<Vector3> RisingPoints(NavigationWorld navigation)
    {
        var middle = Landmarks.ShelterSite;
        for (var degrees = 0; degrees < 360; degrees += 30)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
            var wanted = middle + new Vector2(sin, cos) * RiseDistance;
            var ground = wanted.OnGround();
            if (ground.Y > IslandShape.SeaLevel + 1 && navigation.SamplePosition(ground, 4, out var open))
                yield return open;
        }
    }

    private static Quaternion Facing(Vector3 point) =>
        Quaternion.LookRotation((Landmarks.ShelterSite.OnGround() - point).Horizontal);
}
