namespace Bonetide.Game;

/// <summary>The selection, highlight and drag of one item screen.</summary>
public abstract class ItemScreenViewModel : Component
{
    public event Action<CellInfo>? OnChangeSelected;
    public event Action<CellInfo>? OnChangeHighlighted;

    /// <summary>The cell that the buttons and the information panel refer to.</summary>
    public CellInfo SelectedCell { get; private set; }

    /// <summary>The cell with the selection look; during a drag it follows the pointer.</summary>
    public CellInfo HighlightedCell { get; private set; }
    public CellInfo HighlightedLast { get; private set; }
    public int DragId { get; private set; } = -1;
    public bool IsHasDrag { get; private set; }

    public void SelectCell(CellInfo cell)
    {
        SelectedCell = cell;
        OnChangeSelected?.Invoke(cell);
    }

    public void HighlightCell(CellInfo cell)
    {
        (HighlightedLast, HighlightedCell) = (HighlightedCell, cell);
        OnChangeHighlighted?.Invoke(cell);
    }

    public void SelectAndHighlight(CellInfo cell)
    {
        SelectCell(cell);
        HighlightCell(cell);
    }

    public void RemoveSelectCell() => SelectCell(CellInfo.None);

    public void RemoveHighlightCell() => HighlightCell(CellInfo.None);

    public void DragBegin(int pointerId) => (DragId, IsHasDrag) = (pointerId, true);

    public void DragEnd() => (DragId, IsHasDrag) = (-1, false);
}
