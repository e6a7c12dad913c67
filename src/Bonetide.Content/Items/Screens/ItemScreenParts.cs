/*
 * Builds the frame that the item screens have in common. ItemWindow makes the header, the
 * inventory, the hot bar and the selected item's panel, and calls the given function for the
 * middle. BoxWindow builds on it for screens about a box or station, and fills the middle with a
 * title, a grid of cells and controls. Cell counts come from InventorySettings, and each part
 * leaves its widgets in the view's fields.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The layout that all item screens share: the inventory left, the hot bar below, the selected item right.</summary>
public static class ItemScreenParts
{
    private const int BoxColumns = 4;
    /// <summary>
    /// Four cells, the three gaps between them and a Space on either side, which matches the
    /// padding of the box in BoxWindow. The cells take 384 of the 440 units, and the gaps and sides
    /// share the other 56.
    /// </summary>
    private const float MiddleWidth = BoxColumns * (CellTemplates.Side + Tight) - Tight + 2 * Space;
    private const float Gutter = 24;

    /// <param name="middle">What the screen is about; it has 440 by 580 units.</param>
    /// <param name="counter">Shown in the header, before the gold.</param>
    public static T ItemWindow<T>(Func<T, Widget> middle, Func<T, Widget>? counter = null)
        where T : ItemScreenView, new()
    {
        var settings = InventorySettings.Load();
        // The builder runs the parts in order, so middle is called after the header and the
        // inventory are stored in the view but before SelectedItem and HotBar have set their
        // fields.
        var window = Window<T>(view =>
            Column(
                Header(
                    view.InventoryTitle = Title(),
                    view.ActionClose,
                    counter?.Invoke(view) ?? Layers(),
                    Counter(
                        Picture(Pictograms.Coin, 40),
                        view.CoinsValue = Number().Wide(104),
                        GoldScreens.PlusButton(view.ActionAddCoins)
                    )
                ),
                view.Content = Row(
                        Inventory(view, settings),
                        Column(
                                Row(middle(view).Wide(MiddleWidth), SelectedItem(view).Grow()).Gap(Gutter).Grow(),
                                HotBar(view, settings)
                            )
                            .Grow()
                    )
                    .Gap(Gutter)
                    .Grow()
            )
        );
        // Added after the window is complete, so the dragged item's icon comes on top of its
        // content. It floats, which keeps it out of the layout, and stays hidden until something
        // is dragged.
        Embed(window).With(window.DragAndDropIcon = Picture(null, 120).At(Anchor.TopLeft).Floating().Hidden());
        return window;
    }

    /// <summary>An item screen with a box's or station's title and cells in the middle, over its controls.</summary>
    /// <param name="places">The most cells that it has to show.</param>
    public static T BoxWindow<T>(int places, Func<T, Widget> controls, Func<CellView>? cell = null)
        where T : BoxScreenView, new() =>
        ItemWindow<T>(view =>
        {
            // One cell more than the places, since cell 0 goes with the offer of more room. For 16
            // places there are 17 cells: number 0, and 1 to 16 in four rows of four.
            view.LootCells = Cells(places + 1, cell);
            view.ContainerExpandLootCell = Layers(Embed(view.LootCells[0]));
            // Skips cell 0, which already sits in its own container, and adds that container after
            // the others so that it follows the last place.
            var grid = CellGrid(BoxColumns, view.LootCells.Skip(1)).With(view.ContainerExpandLootCell);
            var box = Well(Column(view.LootBoxTitle = Heading().Tall(44), grid).Gap(Tight)).Pad(Space, Tight);
            return Column(box.Grow(), controls(view));
        });

    public static Widget Counter(params ReadOnlySpan<Widget> content) =>
        Card(Row(content).Gap(Tight)).Pad(12, 0).Tall(60);

    /// <summary>
    /// Calls the maker once per cell, so that each is a separate view; without a maker they are
    /// plain slots.
    /// </summary>
    private static CellView[] Cells(int count, Func<CellView>? cell = null) =>
        [.. Enumerable.Range(0, count).Select(_ => cell?.Invoke() ?? CellTemplates.Cell())];

    private static GridLayout CellGrid(int columns, IEnumerable<CellView> cells) =>
        Grid(columns, new Vector2(CellTemplates.Side), [.. cells.Select(Embed)]);

    // One expansion is one row, and its offer lies over that row.
    private static Widget Inventory(ItemScreenView view, InventorySettings settings)
    {
        const float RowPitch = CellTemplates.Side + Tight;
        var columns = settings.CellsPerExpansion;
        // Builds the cells of all possible expansions at once, bought or not. With 20 cells, rows
        // of 5 and 3 expansions that makes 35.
        view.InventoryCells = Cells(settings.InventoryCells + settings.MostExpansions * columns);
        // One empty holder for each expansion, starting at the first row after the starting cells:
        // 20 cells in rows of 5 give rows 4, 5 and 6, counted from 0. The division drops any
        // remainder, so the starting cells need to fill whole rows. Floating keeps the holders out
        // of the grid's own layout.
        view.ContainersUnlockSlots =
        [
            .. Enumerable
                .Range(settings.InventoryCells / columns, settings.MostExpansions)
                .Select(row => Layers().Size(360, ControlHeight).At(Anchor.Top, y: row * RowPitch + 12).Floating()),
        ];
        // The last column has no gap after it, so one gap comes off the width.
        return Layers(CellGrid(columns, view.InventoryCells))
            .With([.. view.ContainersUnlockSlots])
            .Wide(columns * RowPitch - Tight);
    }

    private static Widget HotBar(ItemScreenView view, InventorySettings settings)
    {
        view.HotBarCells = Cells(settings.HotBarCells);
        // These are plain slots, unlike those of the HUD's bar, so the key numbers are added here;
        // index 0 shows key 1. CellGrid embeds the same cells again below, so this counts on Embed
        // giving back the same widget.
        foreach (var (index, cell) in view.HotBarCells.Index())
            Embed(cell).With(CellTemplates.KeyNumber(index + 1));
        var cells = CellGrid(settings.HotBarCells, view.HotBarCells)
            .Wide(settings.HotBarCells * (CellTemplates.Side + Tight) - Tight);
        return Well(Row(Icon(Pictograms.Hand, 48, Faded), cells).Gap(Gutter).Justified(Align.Center)).Pad(Space, 12);
    }

    private static Widget SelectedItem(ItemScreenView view)
    {
        // Apply and repair are layered in one place with repair hidden at first. All the buttons
        // are made before the layout below, which embeds them from the view's fields.
        view.ApplyButton = FrameScreens.DisablableButton(view.ActionApplyItem);
        view.DivideButton = FrameScreens.DisablableButton(view.ActionDivideItems, isPrimary: false);
        view.TrashButton = TrashButton(view.ActionTrash);
        view.RepairButton = Primary(view.ActionRepairItem, view.RepairButtonTitle = Text()).Hidden();
        view.EmptyDescription = Icon(Pictograms.Backpack, 160, Faded.WithAlpha(0.14f)).At(Anchor.Center);

        // Nothing that breaks can be eaten, so the two buttons can share a place.
        return Column(
            Well(view.EmptyDescription, view.Container = Layers()).Pad(Gutter).Grow(),
            Row(
                    Layers(Embed(view.ApplyButton), view.RepairButton).Grow(),
                    Embed(view.DivideButton).Grow(),
                    Embed(view.TrashButton)
                )
                .Gap(Tight)
        );
    }

    /// <summary>
    /// Makes its own pair of buttons because the active one is red and carries an icon. The view
    /// gets both objects so that it can show one and hide the other.
    /// </summary>
    private static DisablableButtonView TrashButton(Action click) =>
        View<DisablableButtonView>(view =>
        {
            var active = Danger(click, Icon(Pictograms.Trash)).Pad(0);
            // Has no click action and is not interactable, so the greyed button does nothing even
            // while it covers the same place.
            var passive = Secondary(null, Icon(Pictograms.Trash)).Pad(0).Set(button => button.Interactable = false);
            (view.ActiveObject, view.PassiveObject) = (active.Object, passive.Object);
            return Layers(active, passive).Size(ControlHeight);
        });
}
