/*
 * Builds the slots for items and the buttons that offer more of them. Each method hands a builder
 * to View or Hud; the builder fills the view's fields with widgets and returns the root widget.
 * Both Cell methods and the hot bar's slots get their common parts from Face, and the two buttons
 * that add a cell share AddCell.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The slots of the item screens and the hot bar, and the buttons that sell more of them.</summary>
public static class CellTemplates
{
    /// <summary>Small enough for the largest inventory to show without scrolling.</summary>
    public const float Side = 96;

    /// <summary>
    /// The plain slot passes an empty layer as its overlay, so it takes the same path as the
    /// special ones.
    /// </summary>
    public static CellView Cell() => Cell<CellView>(_ => Layers());

    /// <summary>A slot of a screen, with something of its own laid over it.</summary>
    public static T Cell<T>(Func<T, Widget> overlay)
        where T : CellView, new() =>
        View<T>(view =>
        {
            view.ColorBackgroundDefault = CellColor.Shade(1.25f);
            view.ColorBackgroundSelection = CellSelectedColor;
            view.ColorBackgroundDisable = CellDisabledColor;
            // Face runs before the overlay, so an overlay can already use the icon, counter and
            // gauges that Face has stored in the view. The assignment also returns the image,
            // which makes the Background field and the slot's root one and the same widget.
            return view.Background = Face(view).With(overlay(view));
        });

    public static HotBarView HotBar() =>
        Hud<HotBarView>(
            HudRegion.HotBar,
            view =>
            {
                // Slots are numbered from 1 because the number is also the key shown on them: a
                // bar of 4 cells shows 1 to 4. The array is filled before the row below reads it.
                view.Cells = [.. Enumerable.Range(1, InventorySettings.Load().HotBarCells).Select(HotBarCell)];
                return Row([.. view.Cells.Select(Embed)]).Gap(Tight).At(Anchor.Bottom);
            }
        );

    public static AddCellGoldView AddCellGold() =>
        View<AddCellGoldView>(view =>
            AddCell(
                view.ActionClick,
                Good,
                Row(Picture(Pictograms.Coin, 26), view.GoldValue = Number().Font(22)).Gap(4)
            )
        );

    public static AddCellWatchView AddCellWatch() =>
        View<AddCellWatchView>(view => AddCell(view.ActionClick, Lagoon.Shade(1.4f), Icon(Pictograms.PlayAd, 30)));

    public static UnlockSlotsGoldView UnlockSlotsGold() =>
        View<UnlockSlotsGoldView>(view => GoldButton(view.ActionClick, view.GoldValue = Number(), ExpandText()));

    public static UnlockSlotsWatchView UnlockSlotsWatch() =>
        View<UnlockSlotsWatchView>(view => WatchButton(view.ActionClick, ExpandText()));

    /// <summary>The key that equips a hot-bar slot, in its corner.</summary>
    public static Label KeyNumber(int key) =>
        Number($"{key}").Font(20).Tinted(Faded).At(Anchor.TopLeft, 10, 4).Carrying(new KeyboardOnly());

    private static Label ExpandText() => Text().Localized(LocalizationKeyID.InventoryMenu_ExpandBtn);

    /// <summary>
    /// The shared face of both offers: a plus sign over the price, on a cell tinted with a shade of
    /// the offer's colour. Only the price widget and the colour tell them apart.
    /// </summary>
    private static Button AddCell(Action click, Color color, Widget price) =>
        Clickable(
            click,
            Theme.Cell().Tinted(color.Shade(0.55f)),
            Column(Icon(Pictograms.Plus, 34).Aligned(x: Align.Center), price.Aligned(x: Align.Center))
                .Gap(6)
                .At(Anchor.Center)
        );

    /// <summary>
    /// Does not go through Cell, so it sets its own tint and its size, which comes from the theme
    /// and not from Side. It reacts when the pointer goes down, without waiting for a full click.
    /// </summary>
    private static HotBarCellView HotBarCell(int key) =>
        View<HotBarCellView>(view =>
            Face(view).Tinted(CellColor).With(KeyNumber(key)).Size(CellSide).OnDown(view.PointDown)
        );

    /// <summary>
    /// Fills the fields that all slot views have in common. Each part starts hidden, so a new slot
    /// shows a bare background until its view turns something on.
    /// </summary>
    private static Image Face(CellViewBase view)
    {
        (view.ItemDurabilityWorkingColor, view.ItemDurabilityBrokenColor) = (Good, Bad);
        // Many parts are stored twice over: the outer field, such as DurabilityObject, is what
        // gets shown or hidden, and the inner one, such as DurabilityAmount, is the fill that
        // moves.
        return Theme.Cell(
            view.ItemIcon = Picture().Inset(7).Hidden(),
            view.DurabilityObject = Gauge(view.DurabilityAmount = Fill(Good)),
            view.SipsObject = Gauge(view.SipsAmount = Fill(WaterColor)),
            view.CounterObject = Plate(Smoke, view.Counter = Number().Font(24))
                .Pad(6, 0)
                .At(Anchor.BottomRight, 4, 4)
                .Hidden(),
            view.BrokenIconObject = Icon(Pictograms.Broken, 28, Bad).At(Anchor.TopRight, 7, 7).Hidden(),
            view.ProgressIconObject = Timer(view.ProgressIcon = ProgressRing(Parchment)),
            view.RepairingProgressIconObject = Timer(view.RepairingProgressIcon = ProgressRing(Gold))
                .With(Icon(Pictograms.Repair, 30).At(Anchor.Center)),
            view.SelectionBorderObject = SelectionFrame().With(Plate(Gold.WithAlpha(0.16f))).Hidden()
        );
    }

    /// <summary>
    /// Durability and sips both use this strip at the foot of the slot, with the same insets, so
    /// they lie on top of each other and only one can be read at a time.
    /// </summary>
    private static Widget Gauge(Image fill) =>
        Bar(fill).Pad(2).Tall(12).Aligned(y: Align.End).Inset(new Edges(9, 0, 9, 7)).Hidden();

    /// <summary>
    /// A ring on a dim disc in the middle of the slot. Progress and repair progress share this
    /// place; the repair one adds its own icon.
    /// </summary>
    private static Widget Timer(Image ring) =>
        new Image(Skins.Disc).Tinted(Smoke.WithAlpha(0.4f)).With(ring).Size(68).At(Anchor.Center).Hidden();
}
