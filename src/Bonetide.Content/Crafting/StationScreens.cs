using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The screens of the campfire, the furnace and the loom, on the layout of the item screens.</summary>
public static class StationScreens
{
    /// <summary>The most cells that a station can have: its first ones and all that can be bought.</summary>
    public const int StationPlaces = 8;

    public static CampFireView CampFire() => Build<CampFireView, CookCellView>(hasFire: true);

    public static FurnaceView Furnace() => Build<FurnaceView, CookCellView>(hasFire: true);

    public static LoomView Loom() => Build<LoomView, WeaveCellView>(hasFire: false);

    private static T Build<T, C>(bool hasFire)
        where T : StationScreenView, new()
        where C : StationCellView, new() =>
        ItemScreenParts.BoxWindow<T>(StationPlaces, view => Controls(view, hasFire), StationCell<C>);

    private static Widget Controls(StationScreenView view, bool hasFire)
    {
        view.ContainerBoostButton = Layers().Tall(ControlHeight).Grow();
        var offers = Row(view.ContainerBoostButton).Gap(Tight);
        if (hasFire)
        {
            view.FuelObject = ItemScreenParts.Counter(
                Icon(Pictograms.Fire, 36, Flame),
                view.FuelText = Number().Font(26).Wide(76)
            );
            offers = Row(view.FuelObject, view.ContainerBoostButton).Gap(Tight);
        }
        view.SetOnButton = Primary(view.ActionSetOn, view.SetOnButtonTitle = Text());
        view.TurnOffButton = Secondary(view.ActionTurnOff, view.TurnOffButtonTitle = Text()).Hidden();
        return Column(offers, Layers(view.SetOnButton, view.TurnOffButton)).Gap(Tight);
    }

    private static Color Flame => Palette.Flame;

    // The bar at the top fills as the unit in the cell is worked; the wear and sips bars are at the bottom.
    private static C StationCell<C>()
        where C : StationCellView, new() =>
        CellTemplates.Cell<C>(view =>
        {
            (view.ColorProcessDefault, view.ColorProcessBoost) = (Gold, Good);
            return view.ProcessObject = Bar(view.ProcessAmount = Fill(Gold))
                .Pad(2)
                .Tall(12)
                .Aligned(y: Align.Start)
                .Inset(new Edges(9, 7, 9, 0))
                .Hidden();
        });
}
