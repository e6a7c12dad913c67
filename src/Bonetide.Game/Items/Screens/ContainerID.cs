namespace Bonetide.Game;

/// <summary>The containers of one item screen.</summary>
public enum ContainerID
{
    None,
    Inventory,
    HotBar,

    /// <summary>The box or station that the screen was opened on.</summary>
    Loot,
}
