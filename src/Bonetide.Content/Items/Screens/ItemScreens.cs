/*
 * Builds the inventory and loot screens, the HUD button that opens the inventory, and the popups
 * for dividing a stack and repairing an item. The two screens take their frame from
 * ItemScreenParts and supply only what is their own: the character for one, the take buttons for
 * the other. Each builder connects the widgets to the view's own methods and stores them in its
 * fields, so the behaviour lies in the views.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The inventory and loot screens, their HUD button and their popups.</summary>
public static class ItemScreens
{
    /// <summary>
    /// Fills four rows of the box's four columns. BoxWindow adds one cell of its own on top of this
    /// number.
    /// </summary>
    public const int LootPlaces = 16;
    public const int RepairResourcePlaces = 5;

    public static InventoryInteractView Button() =>
        Hud<InventoryInteractView>(
            HudRegion.Inventory,
            view =>
            {
                view.Button = HudButton(Pictograms.Backpack, "I").Named("Face");
                view.Button.Clicked += view.OpenInventoryView;
                // The animator runs on unscaled time, so the pulse does not slow down or stop with
                // the game's time scale.
                return Layers(view.Button).Carrying(view.Animator = new Animator(Pulsing()) { UnscaledTime = true });
            }
        );

    /// <summary>
    /// Character becomes the middle part, and the blueprint count is the extra counter that stands
    /// before the gold.
    /// </summary>
    public static InventoryPlayerView Inventory() =>
        ItemScreenParts.ItemWindow<InventoryPlayerView>(
            Character,
            view => ItemScreenParts.Counter(Picture(Pictograms.Blueprint, 40), view.BlueprintsValue = Number().Wide(64))
        );

    public static InventoryLootView Loot() =>
        ItemScreenParts.BoxWindow<InventoryLootView>(
            LootPlaces,
            view =>
                Buttons(
                        Embed(view.TakeButton = FrameScreens.DisablableButton(view.ActionTake, isPrimary: false)),
                        Embed(view.TakeAllButton = FrameScreens.DisablableButton(view.ActionTakeAll))
                    )
                    .Gap(Tight)
        );

    /// <summary>
    /// The slider moves in whole steps from 1, so a part of the stack cannot be empty on that side;
    /// the upper end is not set here. Its callback drops the value it is given, so ValueChange has
    /// to read the slider itself.
    /// </summary>
    public static DividePopupView DividePopup() =>
        Popup<DividePopupView>(
            760,
            view =>
                Column(
                        Header(Title().Localized(LocalizationKeyID.DivideMenu_Name), view.Close),
                        Row(
                            Stack(view.IconLeft = Picture(), view.CountLeft = Number()),
                            view.Slider = Slider(_ => view.ValueChange(), wholeNumbers: true)
                                .Set(slider => slider.Min = 1)
                                .Grow(),
                            Stack(view.IconRigth = Picture(), view.CountRigth = Number())
                        ),
                        Primary(view.Apply, Text().Localized(LocalizationKeyID.DivideMenu_ApplyBtn))
                    )
                    .Gap(Loose)
        );

    public static RepairView RepairPopup() =>
        Popup<RepairView>(
            820,
            view =>
            {
                // Makes a fixed five ingredient cells, whatever the repair costs. They must exist
                // before the row below embeds them.
                view.ResourceCellViews =
                [
                    .. Enumerable.Range(0, RepairResourcePlaces).Select(_ => CraftCells.Ingredient()),
                ];
                view.RepairButton = FrameScreens.DisablableButton(view.ActionRepair);
                // The first of two ways to repair, with resources. It is kept in a field of its
                // own so that the view can handle the whole block, cells and button together.
                view.RepairResources = Way(
                    Row([.. view.ResourceCellViews.Select(cell => Embed(cell).Size(CellSide))])
                        .Gap(Tight)
                        .Justified(Align.Center),
                    Embed(view.RepairButton)
                );
                // The second way holds both a coin count and a watch icon in one button, and
                // either way of paying ends in ActionRepairGold.
                var gold = GoldButton(
                    view.ActionRepairGold,
                    view.CountCoinsText = Number(),
                    view.WatchIcon = Icon(Pictograms.PlayAd),
                    Text().Localized(LocalizationKeyID.InventoryMenu_RepairBtn)
                );
                // Takes whatever widget GoldButton has put round the coin count, so this can only
                // run after the button is built; before that the label has no parent. A change to
                // how GoldButton nests its price changes what GoldIcon refers to.
                view.GoldIcon = view.CountCoinsText.Parent!;
                return Column(
                    Header(Title().Localized(LocalizationKeyID.RepairPopup_Title01), view.ActionClose),
                    Row(view.ItemIcon = Picture(null, 104), view.TitlePart = Text()).Justified(Align.Center),
                    view.RepairResources,
                    Way(Text().Localized(LocalizationKeyID.RepairPopup_NoResReq), gold)
                );
            }
        );

    /// <summary>
    /// A framed block with the cost above and its button centred below. The fixed width of 440
    /// keeps the buttons of both ways equally wide.
    /// </summary>
    private static Widget Way(Widget cost, Widget button) =>
        Well(Column(cost, button.Wide(440).Aligned(x: Align.Center)));

    /// <summary>
    /// One half of the divided stack: the item's picture with its count over the lower right
    /// corner.
    /// </summary>
    private static Widget Stack(Image icon, Label count) =>
        Cell(icon.Inset(10), count.At(Anchor.BottomRight, 10, 4)).Size(128);

    private static Widget Character(InventoryPlayerView view)
    {
        (view.LoginedPlayerColor, view.UnloginedPlayerColor) = (Gold, Parchment);
        // Login and logout are layered in one place below. Logout starts hidden, so the panel
        // opens as for a player who is not logged in until the view changes it.
        view.LoginButton = Secondary(view.UserLogin, Text().Localized(LocalizationKeyID.CharacterPopup_LoginBtn));
        view.LogoutButton = Secondary(view.UserLogout, Icon(Pictograms.Person), Icon(Pictograms.ArrowRight, 28))
            .Hidden();
        // The picture grows into the height that the name and the three vitals leave, and the
        // login button keeps its place under the well.
        return Column(
            Well(
                    Column(
                            view.PlayerImage = Picture().Grow(),
                            view.PlayerName = Heading().Tall(52),
                            Embed(view.Health = Vital(Pictograms.Heart, HealthColor)),
                            Embed(view.Eat = Vital(Pictograms.Food, FoodColor)),
                            Embed(view.Water = Vital(Pictograms.Water, WaterColor))
                        )
                        .Gap(Tight)
                )
                .Grow(),
            Layers(view.LoginButton, view.LogoutButton)
        );
    }

    /// <summary>
    /// One line for health, food or water, differing only in icon and colour. The spacer pushes the
    /// figures to the right, where the current value is set larger than the maximum beside it.
    /// </summary>
    private static VitalValueView Vital(Sprite icon, Color color) =>
        View<VitalValueView>(view =>
            ListRow(
                    Icon(icon, 40, color),
                    Spacer(),
                    Row(view.Value = Number().Font(38), view.ValueMax = Caption().Font(26)).Gap(4)
                )
                .Pad(Space, 0)
                .Tall(60)
        );
}
