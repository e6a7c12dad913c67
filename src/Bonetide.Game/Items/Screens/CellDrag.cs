/*
 * Follows one pointer at a time and asks IDragRules what each cell holds and accepts. Begin
 * records the pointer in the view model, Move and End ignore other pointers, and End closes the
 * drag through Cancel before it drops anything. Items stay in their containers meanwhile: Lifted
 * only makes the source look empty, and Drop alone changes contents.
 */
namespace Bonetide.Game;

/// <summary>Turns presses and drags on cell widgets into selections and moves.</summary>
public sealed class CellDrag(IDragRules rules, ItemScreenViewModel viewModel, Image icon)
{
    /// <summary>The cell that looks empty because its item hangs on the pointer.</summary>
    public CellInfo Lifted { get; private set; } = CellInfo.None;

    public void Listen(CellView widget)
    {
        widget.OnPointDown_ += Press;
        widget.OnDragBegin_ += Begin;
        widget.OnDrag_ += Move;
        widget.OnDragEnd_ += End;
    }

    public void StopListening(CellView widget)
    {
        widget.OnPointDown_ -= Press;
        widget.OnDragBegin_ -= Begin;
        widget.OnDrag_ -= Move;
        widget.OnDragEnd_ -= End;
    }

    /// <summary>Ends the drag, if one runs, with everything where it was.</summary>
    public void Cancel()
    {
        // Lifted is cleared before the redraw, because UpdateCellView draws the lifted cell as
        // empty.
        var lifted = Lifted;
        Lifted = CellInfo.None;
        rules.UpdateCellView(lifted);
        icon.Visible = false;
        viewModel.DragEnd();
    }

    private static CellInfo CellUnder(PointerEvent pointer) =>
        pointer.Over?.Get<CellView>()?.Cell is { IsNone: false } cell ? cell : CellInfo.None;

    private void Press(CellView widget, PointerEvent pointer) => viewModel.SelectAndHighlight(widget.Cell);

    private void Begin(CellView source, PointerEvent pointer)
    {
        if (viewModel.IsHasDrag)
            return;
        // An empty or locked cell still starts a drag, but lifts nothing and shows no icon; only
        // the highlight follows the pointer.
        if (rules.GetCell(source.Cell).Item is { Count: > 0 } item && !rules.IsLocked(source.Cell))
        {
            Lifted = source.Cell;
            rules.UpdateCellView(Lifted);
            icon.Sprite = item.ItemData.Icon;
            icon.Visible = true;
            icon.CenterOn(pointer.Position);
        }
        viewModel.HighlightCell(source.Cell);
        viewModel.DragBegin(pointer.Id);
    }

    private void Move(CellView source, PointerEvent pointer)
    {
        if (pointer.Id != viewModel.DragId)
            return;
        icon.CenterOn(pointer.Position);
        var target = CellUnder(pointer);
        // The rules also refuse a drop onto the source itself, so it is exempted here to keep its
        // highlight.
        var isRefused = target != source.Cell && rules.IsNotCanDropItem(source.Cell, target);
        viewModel.HighlightCell(isRefused ? CellInfo.None : target);
    }

    private void End(CellView source, PointerEvent pointer)
    {
        if (pointer.Id != viewModel.DragId)
            return;
        Cancel();
        var target = CellUnder(pointer);
        // A refused drop on a cell puts the selection back on the source; a release outside the
        // cells clears it.
        if (!rules.IsNotCanDropItem(source.Cell, target))
            Drop(source.Cell, target);
        else if (!target.IsNone)
            target = source.Cell;
        viewModel.SelectAndHighlight(target);
        if (!target.IsNone)
            rules.OnDragEndedOnCell();
    }

    private void Drop(CellInfo from, CellInfo to)
    {
        var (source, target) = (rules.GetCell(from), rules.GetCell(to));
        // A drag from an empty cell can get here, and a swap would then pull the target's item
        // backwards.
        if (source.IsEmpty)
            return;
        var (dragged, displaced) = (source.Item, target.Item);
        if (rules.IsMerged(dragged, displaced))
        {
            // The result counts what found no room: of 5 dragged with 2 left over, 3 leave the
            // source.
            var rest = rules.GetContainer(to.ContainerID)!.AdjustCountInCell(to.CellId, dragged.Id, dragged.Count);
            rules.GetContainer(from.ContainerID)!.RemoveItemsFromCell(from.CellId, dragged.Count - rest);
        }
        else
        {
            // With an empty target displaced is null, so this swap is also the plain move.
            source.Item = displaced;
            target.Item = dragged;
        }
    }
}
