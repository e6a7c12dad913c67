namespace Bonetide.Game;

/// <summary>The saved list of registered world objects.</summary>
/// <remarks>
/// It waits for the next save, as the containers do: an object comes or goes mostly as items move between it and the
/// hands, and written alone the list would lose them to a crash before that save, or bring them back twice.
/// </remarks>
public sealed class WorldObjectsSavableData : DataBase
{
    public WorldObjectSavableData[] WorldObjects = [];

    /// <summary>The last instance id issued.</summary>
    public uint Index;
}

/// <summary>The instance ids of one kind.</summary>
public sealed class WorldObjectSavableData
{
    public WorldObjectID WorldObjectID;
    public uint[] Ids = [];
}
