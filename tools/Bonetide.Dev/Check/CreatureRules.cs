namespace Bonetide.Dev;

/// <summary>Every animal and every undead comes to life in the running game, is seen, and dies there without an error.</summary>
public static class CreatureRules
{
    /// <summary>Metres ahead of the player: in sight, and out of reach for the few frames that it lives.</summary>
    private const float Distance = 30;

    /// <summary>Real seconds that a death plays before the body is cleared away.</summary>
    private const float DyingSeconds = 2;

    public static IEnumerable<string> Mistakes(Play game)
    {
        var animals = game.Get<AnimalsProvider>();
        var undead = game.Get<EnemiesProvider>();
        return Each.Mistakes(Each.Key<AnimalID>(), kind => Mistakes(game, animals.Item(kind)))
            .Concat(Each.Mistakes(Each.Key<EnemyID>(), kind => Mistakes(game, undead.Item(kind))));
    }

    private static IEnumerable<string> Mistakes(Play game, Func<SceneObject> template)
    {
        var body = game.Scene.Add(template().At(game.GroundAhead(Distance)));
        List<string> mistakes;
        try
        {
            game.Step(3);
            mistakes = [.. Looks.Mistakes(body)];
            var health = body.Require<IHealth>();
            game.Wound(body.Require<CreatureParts>(), health.Health).Wait(DyingSeconds);
            if (!health.IsDead)
                mistakes.Add("outlives a blow of all its health");
        }
        finally
        {
            body.Destroy();
        }
        game.Step();
        return mistakes;
    }
}
