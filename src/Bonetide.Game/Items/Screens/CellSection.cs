namespace Bonetide.Game;

/// <summary>One container on an item screen, with the widgets of its open cells in cell order.</summary>
public sealed record CellSection(ContainerID Id, ItemsContainer Container, IReadOnlyList<CellView> Widgets)
{
    public IEnumerable<CellModel> OpenCells => Container.Cells.Take(Widgets.Count);
}
