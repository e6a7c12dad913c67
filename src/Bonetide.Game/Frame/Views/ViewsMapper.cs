namespace Bonetide.Game;

/// <summary>Binds every screen, popup, HUD element, cursor and message to its classes, template and layer.</summary>
public sealed class ViewsMapper : Component, IMap<ViewConfigID, ViewConfigData>
{
    public ViewsMapper()
    {
        // Frame

        // Items

        // Survival

        // Control

        // World

        // Crafting

        // Creatures

        // Progression

        // Economy
    }

    public ViewConfigData?[] Datas { get; } = new ViewConfigData?[Enum.GetValues<ViewConfigID>().Length - 1];

    public ViewConfigData Item(ViewConfigID id) =>
        Datas[(int)id - 1] ?? throw new IndexOutOfRangeException($"{id} has no row.");

    /// <summary>Without a template, the row takes the one of its own name.</summary>
    public void Add<TView, TController>(ViewConfigID id, LayerID layer, ViewID? template = null)
        where TView : class, IView
        where TController : Component, IViewController, new() =>
        Add(id, typeof(TView), typeof(TController), layer, template);

    public void Add<TView>(ViewConfigID id, LayerID layer, ViewID? template = null)
        where TView : class, IView => Add(id, typeof(TView), null, layer, template);

    private void Add(ViewConfigID id, Type view, Type? controller, LayerID layer, ViewID? template) =>
        Datas[(int)id - 1] = new(id, template ?? Enum.Parse<ViewID>(id.ToString()), view, controller, layer);
}
