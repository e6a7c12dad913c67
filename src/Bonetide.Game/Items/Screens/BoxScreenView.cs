namespace Bonetide.Game;

/// <summary>An item screen with a third container beside the player's two: a box or a station.</summary>
public abstract class BoxScreenView : ItemScreenView
{
    /// <summary>The first shares its place with the add-cell button, and shows the last cell once all are bought.</summary>
    public IReadOnlyList<CellView> LootCells { get; set; } = [];

    /// <summary>That shared place, in the grid of the other widgets.</summary>
    public Widget ContainerExpandLootCell { get; set; } = null!;
    public Label LootBoxTitle { get; set; } = null!;

    /// <summary>Shows the open cells, then the add-cell place, then the cells still for sale; gives the open ones in cell order.</summary>
    public IReadOnlyList<CellView> ArrangeLootCells(int openCells, int cellsForSale, bool isMaxLevel)
    {
        var hasFirst = isMaxLevel && openCells > 0;
        var inGrid = hasFirst ? openCells - 1 : openCells;
        var shown = inGrid + Math.Max(0, cellsForSale - 1);
        for (var i = 0; i < LootCells.Count; i++)
        {
            LootCells[i].SetAsPassive();
            LootCells[i].Object.SetActive(i == 0 ? hasFirst : i <= shown);
        }
        ContainerExpandLootCell.Transform.SiblingIndex = inGrid;
        return [.. LootCells.Skip(1).Take(inGrid), .. LootCells.Take(hasFirst ? 1 : 0)];
    }
}
