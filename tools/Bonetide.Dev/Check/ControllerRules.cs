namespace Bonetide.Dev;

/// <summary>Every controller is in the catalogue, runs in some state on some machine, and finds all of its services.</summary>
public static class ControllerRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        var catalog = new ControllerCatalog();
        var states = Machines().SelectMany(ControllerStates.Build).ToList();
        var injection = game.Get<InjectionSystem>();
        return Each.Mistakes(Each.Key<ControllerID>(), id => Mistakes(id, catalog, states, injection));
    }

    private static IEnumerable<string> Mistakes(
        ControllerID id,
        ControllerCatalog catalog,
        List<ControllerStateConfigData> states,
        InjectionSystem injection
    )
    {
        if (!catalog.Has(id))
        {
            yield return "is not in the catalogue";
            yield break;
        }
        if (!states.Exists(state => Runs(state, id)))
            yield return "runs in no controller state";
        var controller = Activator.CreateInstance(catalog.ClassOf(id))!;
        injection.Inject(controller);
        foreach (var mistake in Wiring.Unserved(controller))
            yield return mistake;
    }

    private static bool Runs(ControllerStateConfigData state, ControllerID id) =>
        state.ControllerIDs.Contains(id) == (state.ControllerProcessingID == ControllerProcessingID.EnableOnlyThese);

    // Some controllers run only on a phone, or only with the developer panels.
    private static IEnumerable<Device> Machines() =>
        from isTouch in new[] { false, true }
        from isDebugBuild in new[] { false, true }
        select new Device { IsTouch = isTouch, IsDebugBuild = isDebugBuild };
}
