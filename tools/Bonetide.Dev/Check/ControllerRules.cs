/*
 * Creates each controller from its class in the catalogue, injects it as the game would, and
 * reports the services that it still lacks.
 */
namespace Bonetide.Dev;

/// <summary>Every controller is in the catalogue, and finds all of its services.</summary>
public static class ControllerRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        var catalog = new ControllerCatalog();
        var injection = game.Get<InjectionSystem>();
        return Each.Mistakes(Each.Key<ControllerID>(), id => Mistakes(id, catalog, injection));
    }

    private static IEnumerable<string> Mistakes(ControllerID id, ControllerCatalog catalog, InjectionSystem injection)
    {
        if (!catalog.Has(id))
        {
            yield return "is not in the catalogue";
            yield break;
        }
        // A throw here or in the injection, such as for a class without a parameterless
        // constructor, is caught by Each and reported under this id.
        var controller = Activator.CreateInstance(catalog.ClassOf(id))!;
        injection.Inject(controller);
        foreach (var mistake in Wiring.Unserved(controller))
            yield return mistake;
    }
}
