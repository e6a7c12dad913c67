namespace Bonetide.Content;

/// <summary>The scene's services for animals, the undead and their attacks.</summary>
public static class CreatureServices
{
    public static void Build(Scene scene)
    {
        var services = scene.AddServices("Creatures");
        services.With(new AnimalsModel(), new EnemiesModel(), new EnemiesProvider());
        services.Add(
            Herds.Templates(scene.FindAll<Target>(includeInactive: true).Single(target => target.ID == TargetID.Player))
        );
        scene.Add(Herds.Build());
    }
}
