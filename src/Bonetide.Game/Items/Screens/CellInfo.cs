namespace Bonetide.Game;

/// <summary>The address of a cell on an item screen.</summary>
public readonly record struct CellInfo(ContainerID ContainerID, int CellId)
{
    public static CellInfo None => new(ContainerID.None, -1);

    public bool IsNone => ContainerID == ContainerID.None;
}
