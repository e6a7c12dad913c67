/*
 * Lays out the shelter's interface: the popup for buying and upgrading, the cost cell, three
 * cursors and the health bar. Each public method builds a view and fills its fields in the middle
 * of the layout expression. An assignment yields the assigned widget, so the field and the layout
 * hold the same object. The private methods are sections of the popup and fill further fields of
 * the view they are given, so a section left out leaves its fields unset.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The shelter's popup, cursors and health bar.</summary>
public static class ShelterScreens
{
    /// <summary>
    /// One picture for each of the levels 0 to 2, in that order; Popup takes them by index, so the
    /// count must not fall below three.
    /// </summary>
    private static readonly Sprite[] Ships =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(level =>
                IconRenderer.Icon(
                    $"shelter-{level}",
                    () =>
                        IconRenderer.ThreeQuarter(ShipShapes.Level(level).Flatten(bottom: 0) + Doorway(level), -22, 12),
                    448
                )
            ),
    ];

    public static ShelterPopupView Popup() =>
        Popup<ShelterPopupView>(
            1240,
            view =>
            {
                (view.ShelterShip1, view.ShelterShip2, view.ShelterShip3) = (Ships[0], Ships[1], Ships[2]);
                // The best thing that the level on offer lets the player study.
                view.ShelterShipInfo1 = ItemIcons.Of("items_furnace");
                view.ShelterShipInfo2 = ItemIcons.Of("defense_wall_stone_middle");
                view.ShelterShipInfo3 = ItemIcons.Of("weapon_muscet_epic_01");
                view.ShelterShipInfoLast = Pictograms.Crown;
                // The column is both the popup's content and the object that the view scales. The
                // buy panel and the "soon" text are layered in one strip 150 high, so changing
                // from one to the other does not move what is above.
                return view.ObjectToScale = Column(
                    Header(view.DescriptionNameText = Title(), view.ActionClose),
                    Row(
                            Portrait(view),
                            Column(view.DescriptionText = Paragraph().Font(30).Grow(), Benefits(view)).Grow()
                        )
                        .Gap(Loose)
                        .Tall(460),
                    Layers(view.BuyPanelObject = BuyPanel(view), view.SoonText = Heading().Tinted(Faded)).Tall(150)
                );
            }
        );

    /// <summary>
    /// The text has a fixed height of 34 and the icon grows into whatever the padded 150 square has
    /// left.
    /// </summary>
    public static ResourceCostView Cost() =>
        View<ResourceCostView>(view =>
            Well(Column(view.Icon = Picture().Grow(), view.Text = Number().Font(26).Tall(34)).Gap(0))
                .Pad(Tight)
                .Size(150)
        );

    public static ShelterCursorBuyView BuyCursor() =>
        // At the foot of the region, clear of the cursor of whatever is aimed at meanwhile.
        Hud<ShelterCursorBuyView>(
            HudRegion.Cursor,
            view =>
                Card(
                        Row(
                            CursorTemplates.Action(view, Pictograms.House),
                            Heading().Localized(LocalizationKeyID.ShelterBuyMenu_Ship_Name).Grow()
                        )
                    )
                    .Size(400, 132)
                    .At(Anchor.Bottom, y: -50)
        );

    public static ShelterCursorUpgradeView UpgradeCursor() =>
        CursorTemplates.Context<ShelterCursorUpgradeView>(view => CursorTemplates.Action(view, Pictograms.Upgrade));

    public static ShelterCursorActivateView ActivateCursor() =>
        CursorTemplates.Context<ShelterCursorActivateView>(view => CursorTemplates.Action(view, Pictograms.House));

    public static ShelterHealthBarView HealthBar() =>
        Hud<ShelterHealthBarView>(
            HudRegion.ShelterHealth,
            view => Row(Icon(Pictograms.House), Bar(view.HealthImage = Fill(HealthColor)).Grow()).KeptClear()
        );

    /// <summary>
    /// The leaf starts at its hinge and reaches 1.5 along +X, so moving it by half the width
    /// centres it on the doorway, from -0.75 to 0.75.
    /// </summary>
    private static Shape Doorway(int level) =>
        ShipFittings.DoorLeaf(level).At(-ShipFittings.DoorWidth / 2, 0, ShipFittings.DoorZ);

    private static Widget Portrait(ShelterPopupView view) =>
        Well(
                Plate(Lagoon.Shade(0.7f)),
                view.MainIcon = Picture(),
                Cell(view.InfoImage = Picture(), Badge(Icon(Pictograms.Plus, 22), Good.Shade(0.7f)))
                    .Pad(Tight)
                    .Size(104)
                    .At(Anchor.TopLeft, Tight, Space)
            )
            .Pad(Tight)
            .Wide(500);

    /// <summary>
    /// Two columns of 318 take 636, which with the portrait's 500 makes 1136 and leaves 104 of the
    /// popup's 1240 for gaps and padding. Three rows of 84 take 252 of the 460 in height, and the
    /// description grows into the rest.
    /// </summary>
    private static Widget Benefits(ShelterPopupView view) =>
        Grid(
            2,
            new Vector2(318, 84),
            Benefit(Icon(Pictograms.Shield, 48, Gold), view.ShelterFortressText = Text()),
            Benefit(Picture(Pictograms.Coin, 48), view.CoinsInDayText = Text()),
            Benefit(Icon(Pictograms.Chest, 48, Gold), view.ItemsBoxText = Text()),
            Benefit(Icon(Pictograms.Heart, 48, HealthColor), view.ResurectText = Text()),
            Benefit(Icon(Pictograms.Furnace, 48, FoodColor), view.FurnaceText = Text()),
            Benefit(Icon(Pictograms.Water, 48, WaterColor), view.WaterPurifierText = Text())
        );

    /// <summary>
    /// The caller makes the label, so that it can store it in the view; here it is just placed
    /// beside its icon.
    /// </summary>
    private static Widget Benefit(Image icon, Label name) => ListRow(icon, name.TextAt(Anchor.Left).Grow());

    /// <summary>
    /// The container starts empty and grows, so the costs get the width that the button's fixed 340
    /// leaves.
    /// </summary>
    private static Widget BuyPanel(ShelterPopupView view) =>
        Row(
            view.Container = Row().Gap(Tight).Grow(),
            view.BuildButton = Primary(view.ActionBuy, Icon(Pictograms.Hammer), view.BuildButtonText = Text().Font(32))
                .Size(340, 96)
        );
}
