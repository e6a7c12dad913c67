/*
 * Builds the three kinds of cell on the craft screen. Each method gives its view a set of colours
 * for the states it can be in, then creates the widgets, storing them in the view as they are laid
 * into the cell, and last connects the pointer. Later widgets lie over earlier ones, so the order
 * of the arguments to Cell is also the drawing order.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The cells of the craft screen: recipes, queue slots and ingredients.</summary>
public static class CraftCells
{
    /// <summary>
    /// Sets the size of queue slots and ingredients; a recipe cell sets none and leaves it to its
    /// container.
    /// </summary>
    public const float Side = 104;

    private static Color Epic => Color.Hex(0xC58CF5);

    public static CraftCellView Recipe() =>
        View<CraftCellView>(view =>
        {
            // A recipe yet to be studied is drawn in blueprint ink.
            view.ItemColorLocked = Color.Hex(0xC4DCFF);
            // Disabled variants mostly keep the hue and lower the opacity, so a locked recipe
            // still reads as a blueprint when it cannot be made.
            view.ItemColorLockedDisable = Color.Hex(0x8FB8FF, 0.8f);
            view.ItemColorUnlocked = Color.White;
            view.ItemColorDisable = Color.White.WithAlpha(0.75f);
            view.EpicBorderColorDefault = Epic;
            view.EpicBorderColorDisable = Epic.WithAlpha(0.45f);
            view.TextColorDefault = Parchment;
            view.TextColorDisable = Faded.WithAlpha(0.85f);
            view.BackgroundColorDefault = Color.Hex(0x756048);
            view.BackgroundColorDisable = Color.Hex(0x43382E);
            view.BackgroundColorSelected = CellSelectedColor;
            view.BackgroundColorEpic = Color.Hex(0x63467F);
            view.BackgroundColorEpicDisable = Color.Hex(0x33283D);
            // The selection frame comes last and so covers the epic border when a recipe has both.
            view.Background = Cell(
                view.ItemIcon = Picture(size: 92).At(Anchor.Top, y: 6),
                view.NameText = Text().Font(19).Tall(50).Aligned(y: Align.End).Inset(new Edges(6, 4)),
                view.FeatherIconObject = Picture(Pictograms.Blueprint, 34).At(Anchor.TopRight, 6, 6),
                view.EpicBorder = SelectionFrame(),
                view.SelectionBorderObject = SelectionFrame()
            );
            // A tap picks the recipe; a press that turns into a drag scrolls the list and picks nothing.
            view.Background.Click += view.OnPointerClick;
            return view.Background;
        });

    public static QueueCellView Slot() =>
        View<QueueCellView>(view =>
        {
            view.ProgressIconColorDefault = Good.WithAlpha(0.4f);
            view.ProgressIconColorBoost = Gold.WithAlpha(0.65f);
            view.BackgroundColorDefault = Color.Hex(0x756048);
            view.BackgroundColorSelection = CellSelectedColor;
            view.BackgroundColorNotBuyed = CellDisabledColor;
            // The pie is inset by 8 and the icon by 12, so in a cell of 104 they measure 88 and
            // 80, and progress shows as a rim of 4 around the icon as well as through its clear
            // parts.
            view.Background = Cell(
                view.ProgressIcon = ProgressPie(Good).Inset(8),
                view.ItemIcon = Picture().Inset(12),
                view.TimeText = Number().Font(28).TextAt(Anchor.BottomRight).Inset(new Edges(10, 4)),
                view.BorderBurnObject = SelectionFrame().Tinted(Good.WithAlpha(0.7f)),
                view.BorderSelectionObject = SelectionFrame()
            );
            // Reacts as soon as the pointer goes down, unlike a recipe, which waits for a full
            // click so that dragging can scroll.
            view.Background.PointerDown += view.OnPointerDown;
            return view.Background.Size(Side);
        });

    public static ResourceCellView Ingredient() =>
        View<ResourceCellView>(view =>
        {
            // One chained assignment makes the active icon and both text colours white; only the
            // icon fades when passive, so the amount stays readable.
            view.IconColorActive = view.TextColorActive = view.TextColorPassive = Color.White;
            view.IconColorPassive = Color.White.WithAlpha(0.55f);
            view.BackgroundColorDefault = Color.Hex(0x43382E);
            view.BackgroundColorSelection = CellSelectedColor;
            // The selection frame starts hidden, so a new ingredient looks unselected before its
            // view first updates it.
            view.Background = Cell(
                view.Icon = Picture(size: 72).At(Anchor.Top, y: 4),
                view.Text = Heading()
                    .Font(26)
                    .Set(label => label.Shadow = Color.Clear)
                    .TextAt(Anchor.Bottom)
                    .Inset(new Edges(6, 4)),
                view.BorderSelectionObject = SelectionFrame().Hidden()
            );
            view.Background.PointerDown += view.OnPointerDown;
            return view.Background.Size(Side);
        });
}
