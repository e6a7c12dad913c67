namespace Bonetide.Content;

/// <summary>The template of every kind of world object.</summary>
public static class WorldObjectTemplates
{
    public static WorldObjectsProvider Build() =>
        new()
        {
            // Pickups and plants

            // Chests, barrels and the tomb

            // Building pieces

            // Stations

            // Creatures
        };

    /// <summary>What every template begins with: the root that knows its kind and saves its place.</summary>
    public static SceneObject Root(WorldObjectID kind)
    {
        var model = new WorldObjectModel(kind);
        return new SceneObject(kind.ToString()).With(model, new WorldObjectController(model));
    }
}
