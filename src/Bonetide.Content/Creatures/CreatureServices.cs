namespace Bonetide.Content;

/// <summary>The scene's services for animals, the undead and their attacks.</summary>
public static class CreatureServices
{
    /// <summary>Real seconds from the zombie's death to its return.</summary>
    private const float ZombieReturnSeconds = 900;

    public static void Build(Scene scene)
    {
        var targets = scene.FindAll<Target>(includeInactive: true);
        var player = targets.Single(target => target.ID == TargetID.Player);
        var shelter = targets.Single(target => target.ID == TargetID.Main);
        var services = scene.AddServices("Creatures");
        services.With(new AnimalsModel(), new EnemiesModel(), NightAttacks.Undead(player, shelter));
        services.Add(Herds.Templates(player));
        scene.Require<WorldObjectsProvider>().Add(WorldObjectID.enemy_zombie_base, () => ZombieTemplate.Build(player));
        scene.Add(Herds.Build());
        NightAttacks.Build(scene);
        scene.Add(Haunts());
    }

    /// <summary>The zombie that keeps to the stone circle, and the drowned bosun by the whale bones, who comes only once.</summary>
    private static SceneObject Haunts()
    {
        var haunts = new SceneObject("Haunts");
        var circle = haunts
            .AddChild("Stone circle")
            .At(Landmarks.StoneCircle.OnGround())
            .With(new Target { ID = TargetID.ZombieBase });
        haunts
            .AddChild("Zombie")
            .At((Landmarks.StoneCircle + new Vector2(4, -3)).OnGround())
            .Add(
                new WorldEnemyObjectSpawner("Zombie", WorldObjectID.enemy_zombie_base, circle.Transform)
                {
                    DurationRespawn = ZombieReturnSeconds,
                }
            );
        var bones = haunts.AddChild("Whale bones").At((Landmarks.WhaleBones + new Vector2(-6, 4)).OnGround());
        bones.Add(new OnceImmortalSpawner("DrownedBosun", WorldObjectID.enemy_zombie_base)).OnSpawn += bosun =>
            bosun.GetInChildren<InitializationLinks>(includeInactive: true)?.TargetBase.SetTarget(bones.Transform);
        return haunts;
    }
}
