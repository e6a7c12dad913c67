/*
 * Checks each view id's row against the layers, the row's controller and the view that its
 * template builds, then reports templates that no row uses. The public method fetches the shared
 * providers once and hands each row to the private one, which leaves the controller's view type to
 * ViewOf and unset parts to Wiring.
 */
namespace Bonetide.Dev;

/// <summary>Every view id has its row, a template that builds the view of that row with all of its parts, and a controller for it.</summary>
public static class ViewRules
{
    public static IEnumerable<string> Mistakes(Play game)
    {
        var mapper = game.Get<ViewsMapper>();
        var templates = game.Get<ViewsProvider>();
        var layers = game.Get<LayersProvider>();
        // A row sits one place below its id's number, so id 1 reads index 0. OfType drops null
        // rows, which have no ViewID to read.
        var rows = Each.Key<ViewConfigID>().Select(id => mapper.Datas[(int)id - 1]).OfType<ViewConfigData>().ToList();
        var unused = Each.Key<ViewID>().Except(rows.Select(row => row.ViewID));
        return Each.Mistakes(Each.Key<ViewConfigID>(), id => Mistakes(mapper.Item(id), templates, layers))
            .Concat(unused.Select(template => $"the template {template} is the view of no id"));
    }

    private static IEnumerable<string> Mistakes(ViewConfigData row, ViewsProvider templates, LayersProvider layers)
    {
        if (row.LayerID != LayerID.None && !layers.Has(row.LayerID))
            yield return $"its layer {row.LayerID} is not in the scene";
        if (row.Controller is { } controller && ViewOf(controller) is { } shown && !shown.IsAssignableFrom(row.View))
            yield return $"its controller {controller.Name} works a {shown.Name}, not a {row.View.Name}";
        if (!templates.Has(row.ViewID))
        {
            yield return $"has no template {row.ViewID}";
            // The checks below need a built view, so they are skipped for this row.
            yield break;
        }
        var view = templates.Item(row.ViewID)();
        if (!row.View.IsInstanceOfType(view))
            yield return $"the template {row.ViewID} builds a {view.GetType().Name}, not a {row.View.Name}";
        foreach (var mistake in Wiring.Unset(view))
            yield return $"{view.GetType().Name}.{mistake}";
    }

    private static Type? ViewOf(Type? controller)
    {
        // Climbs the base types until it meets ViewControllerBase: closed over JoystickView, it
        // gives JoystickView. Null means no such base, and the caller then skips the controller
        // check.
        for (; controller is not null; controller = controller.BaseType)
        {
            if (controller.IsGenericType && controller.GetGenericTypeDefinition() == typeof(ViewControllerBase<>))
                return controller.GetGenericArguments()[0];
        }
        return null;
    }
}
