namespace Bonetide.Game;

/// <summary>What a drag has to know of the screen it runs on.</summary>
public interface IDragRules
{
    CellModel GetCell(CellInfo cell);

    /// <summary>True for a cell whose item is in use or under repair, which nothing enters or leaves.</summary>
    bool IsLocked(CellInfo cell);
    bool IsNotCanDropItem(CellInfo from, CellInfo to);

    /// <summary>Whether a drop tops the target up; otherwise the two cells swap.</summary>
    bool IsMerged(SavableItem? dragged, SavableItem? target);
    ItemsContainer? GetContainer(ContainerID id);
    void UpdateCellView(CellInfo cell);

    /// <summary>Told after a drag that ended on a cell, whether or not its drop was taken.</summary>
    void OnDragEndedOnCell();
}
