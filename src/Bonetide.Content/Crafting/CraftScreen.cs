/*
 * Lays out the craft window and returns a CraftView whose fields point at the widgets placed in
 * it. Build evaluates its nested calls from the inside out: Tabs, List, Queue and Details store
 * their widgets, click actions and colours in the one view they are given while they make the
 * layout, and Frame is assigned last, once the panel is complete. A widget stored in the view but
 * left out of the layout, or the reverse, would break the link between them.
 */
using static Bonetide.Content.Theme;
using static Bonetide.Game.CraftViewModel;

namespace Bonetide.Content;

/// <summary>The craft screen.</summary>
public static class CraftScreen
{
    public const int QueueCells = 5;
    public const int ResourceCells = 4;

    private const int Columns = 6;
    private const float DetailsWidth = 500;

    public static CraftView Build() =>
        View<CraftView>(view =>
            Modal(
                view.Frame = WindowPanel(
                    Column(
                        Header(
                            view.Title = Title(),
                            view.ActionClose,
                            Counter(Picture(Pictograms.Blueprint, 42), view.BlueprintsValue = Number().Wide(72)),
                            Counter(
                                Picture(Pictograms.Coin, 42),
                                view.CoinsValue = Number().Wide(104),
                                GoldScreens.PlusButton(view.ActionAddCoins)
                            )
                        ),
                        Row(Column(Tabs(view), List(view), Queue(view)).Gap(12).Grow(), Details(view)).Gap(24).Grow()
                    )
                )
            )
        );

    private static Widget Counter(params ReadOnlySpan<Widget> content) => Card(Row(content).Gap(Tight)).Pad(12, 0);

    private static Widget Tabs(CraftView view)
    {
        (view.CategoryColorSelected, view.CategoryColorDefault) = (Gold, Faded);
        // CategoryID.None stands for the tab that lists all categories; the other five tabs narrow
        // the list to one.
        return Buttons(
                TabOf(CategoryID.None, Pictograms.List, view.ActionSelectCategoryAll),
                TabOf(CategoryID.Tools, Pictograms.Axe, view.ActionSelectCategoryTools),
                TabOf(CategoryID.Items, Pictograms.Chest, view.ActionSelectCategoryItems),
                TabOf(CategoryID.Weapons, Pictograms.Attack, view.ActionSelectCategoryWeapons),
                TabOf(CategoryID.Defence, Pictograms.Shield, view.ActionSelectCategoryDefence),
                TabOf(CategoryID.Medical, Pictograms.Heart, view.ActionSelectCategoryMedical)
            )
            .Gap(Tight);

        Widget TabOf(CategoryID category, Sprite pictogram, Action click)
        {
            // The indexer replaces an entry, so a category used twice would leave the view holding
            // only the later tab's icon and mark, with both tabs on the screen.
            var tab = view.Tabs[category] = new(Icon(pictogram, 42), TabMark());
            return Tab(click, tab.Mark, tab.Icon).Tall(62);
        }
    }

    private static Widget List(CraftView view)
    {
        // The view and the grid get their column count from the same constant, so change it there
        // and not in one of them.
        view.DefaultColumns = Columns;
        view.ContainerCraftItems = Grid(Columns, new Vector2(146, 148));
        return Well(view.ItemsScroll = Scroll(view.ContainerCraftItems)).Pad(12).Grow();
    }

    private static Widget Queue(CraftView view)
    {
        // ToArray makes the slots once. Left lazy, the query would build new slots at each
        // enumeration, and the view would hold other widgets than the row shows.
        var cells = Enumerable.Range(0, QueueCells).Select(_ => CraftCells.Slot()).ToArray();
        // The view's order differs from the order on the screen: with five cells the row shows 1,
        // 2, 3, 4 and then 0, which shares its place with the add button.
        view.QueueCells = cells;
        // Sized as one cell, because it is layered with cell 0 in the same place.
        view.ContainerAddCraftCellButton = Layers().Size(CraftCells.Side);
        view.ContainerBoostButtonView = Layers().Size(340, ControlHeight).Aligned(y: Align.End);

        // The last slot takes the place of the offer that bought it.
        var slots = Row([.. cells[1..].Select(Embed), Layers(view.ContainerAddCraftCellButton, Embed(cells[0]))]);
        return Section(
            view.ResourcesQueueTitle = Heading(),
            Row(slots.Gap(Tight), Spacer(), view.ContainerBoostButtonView)
        );
    }

    private static Widget Details(CraftView view)
    {
        // Four cells 119 wide take 476 of the 500 in DetailsWidth, which leaves 24 for the three
        // gaps; a change to ResourceCells needs a new cell width.
        view.ResourceCells = [.. Enumerable.Range(0, ResourceCells).Select(_ => CraftCells.Ingredient())];
        view.EmptyDescription = Icon(Pictograms.Hammer, 150, Faded.WithAlpha(0.18f)).At(Anchor.Center);
        view.StudyButton = Study(view.ActionStudy);
        // The disabled twin is a separate widget with its own title, icon and count, so what is
        // set on StudyButton does not reach it. The same holds for the two craft buttons.
        view.StudyDisableButton = Disabled(Study(null));
        view.CraftButton = Face(title => Primary(view.ActionCraft, title));
        view.CraftDisableButton = Disabled(Face(title => Secondary(null, title)));
        view.CancelButton = Face(title => Danger(view.ActionCancel, title));
        return Column(
                Well(view.EmptyDescription, view.Container = Layers()).Grow(),
                view.ShelterNeeded = Plate(
                        Bad.WithAlpha(0.25f),
                        Row(Icon(Pictograms.Lock, 28), view.ShelterNeededText = Text().Font(24))
                            .Gap(Tight)
                            .Justified(Align.Center)
                    )
                    .Pad(Space, 0)
                    .Tall(48),
                Section(
                    view.ResourcesTitle = Heading(),
                    Row([.. view.ResourceCells.Select(cell => Embed(cell).Wide(119))]).Gap(Tight)
                ),
                Row(
                        view.StudyButton.Button.Grow(1.6f),
                        view.StudyDisableButton.Button.Grow(1.6f),
                        view.CraftButton.Button.Grow(),
                        view.CraftDisableButton.Button.Grow(),
                        view.CancelButton.Button.Grow()
                    )
                    .Gap(Tight)
                    .Tall(ControlHeight)
            )
            .Wide(DetailsWidth);
    }

    private static Widget Section(Label heading, Widget content) =>
        Column(heading.Font(26).TextAt(Anchor.Left), content).Gap(4);

    /// <summary>
    /// The label is made before the button so that one instance goes both into the button and into
    /// the returned face; setting the face's title then changes the text on the button.
    /// </summary>
    private static CraftView.Face Face(Func<Label, Button> build)
    {
        var title = Text();
        return new(build(title).Pad(Space, 4), title);
    }

    private static CraftView.StudyFace Study(Action? click)
    {
        var (title, icon, count) = (Text(), Picture(size: 52), Number());
        var button = Secondary(click, title, icon, count).Tinted(Color.Hex(0x3E6FB5)).Pad(Space, 4);
        return new(button, title, icon, count);
    }

    /// <summary>
    /// Returns the type it was given, so a StudyFace keeps its icon and count instead of narrowing
    /// to a plain Face.
    /// </summary>
    private static T Disabled<T>(T face)
        where T : CraftView.Face
    {
        face.Button.Interactable = false;
        return face;
    }
}
