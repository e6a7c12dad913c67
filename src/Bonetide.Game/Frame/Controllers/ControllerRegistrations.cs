namespace Bonetide.Game;

/// <summary>Leads from a controller's id through its key interface to its class.</summary>
public class ControllerRegistrations
{
    private Dictionary<ControllerID, Type> MapID2Type { get; } = [];
    private Dictionary<Type, Type> Map { get; } = [];

    public bool Has(ControllerID id) => MapID2Type.ContainsKey(id);

    public Type ClassOf(ControllerID id) => Map[MapID2Type[id]];

    public void Add<TKey, TClass>(ControllerID id)
        where TClass : TKey, IController, new()
    {
        MapID2Type.Add(id, typeof(TKey));
        Map.Add(typeof(TKey), typeof(TClass));
    }
}
