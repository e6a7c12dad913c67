namespace Bonetide.Game;

/// <summary>The saved list of registered world objects.</summary>
public sealed class WorldObjectsSavableData : DataBase
{
    public WorldObjectSavableData[] WorldObjects = [];

    /// <summary>The last instance id issued.</summary>
    public uint Index;

    public override SaveTime TimeSave => SaveTime.Instantly;
}

/// <summary>The instance ids of one kind.</summary>
public sealed class WorldObjectSavableData
{
    public WorldObjectID WorldObjectID;
    public uint[] Ids = [];
}
