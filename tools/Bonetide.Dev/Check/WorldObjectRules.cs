namespace Bonetide.Dev;

/// <summary>Every kind of world object has a template with its own model, and comes into the running game with a mesh and without an error.</summary>
public static class WorldObjectRules
{
    /// <summary>Far out at sea, where nothing else is.</summary>
    private static readonly Vector3 Aside = new(0, 0, -2000);

    public static IEnumerable<string> Mistakes(Play game) =>
        Each.Mistakes(Each.Key<WorldObjectID>(), kind => Mistakes(game, kind));

    private static IEnumerable<string> Mistakes(Play game, WorldObjectID kind)
    {
        var root = game.Get<WorldObjectsProvider>().Item(kind)();
        if (root.Get<WorldObjectModel>()?.WorldObjectID != kind)
            yield return $"its template has no {nameof(WorldObjectModel)} of its kind on its root";
        // A pickup takes the look of what it holds once it is made.
        var made = game.Get<WorldObjectCreator>().Create(kind, Aside, Quaternion.Identity);
        List<string> mistakes;
        try
        {
            game.Step(2);
            mistakes = [.. Looks.Mistakes(made.Object)];
        }
        finally
        {
            made.DeleteAndDestroy();
        }
        game.Step();
        foreach (var mistake in mistakes)
            yield return mistake;
    }
}
