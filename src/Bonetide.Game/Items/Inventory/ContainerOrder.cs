namespace Bonetide.Game;

/// <summary>Which of the player's two containers an operation tries first.</summary>
public enum ContainerOrder
{
    InventoryFirst,
    HotBarFirst,
}
