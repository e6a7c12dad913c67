/*
 * Builds the tomb's cursor and popup from the theme's widgets. Layout and binding happen in one
 * pass: a widget is assigned to a member of the view in the same expression that places it, so the
 * view holds the very widgets that are shown. Popup creates the item cells, then lays out the
 * header, Portrait beside Facts, and the buttons. Fixed wording is localized here, while the other
 * texts and pictures are left for the view to fill.
 */
using static Bonetide.Content.Theme;
using static Bonetide.Game.LocalizationKeyID;

namespace Bonetide.Content;

/// <summary>The tomb's cursor and popup.</summary>
public static class TombScreens
{
    /// <summary>
    /// Six cells of 100 and the badge of 72 take 672 before gaps, beside a portrait 340 wide. Check
    /// the room in that row before raising this.
    /// </summary>
    public const int ItemCells = 6;

    public static TombCursorView Cursor() =>
        CursorTemplates.Context<TombCursorView>(view => CursorTemplates.Action(view, Pictograms.Tomb));

    public static TombPopupView Popup() =>
        Popup<TombPopupView>(
            1160,
            view =>
            {
                // Must come before the layout, because Facts reads this list while it builds its
                // row. Filled later, the cells would exist in the view but not on the screen.
                view.TombItemCellViews.AddRange(Enumerable.Range(0, ItemCells).Select(_ => ItemCell()));
                return Column(
                    Header(Title().Localized(TombPopup_Title), view.ActionClose),
                    Row(Portrait(view), Facts(view).Grow()).Gap(Loose).Tall(400),
                    Row(
                            view.TakeGoldObject = Row(
                                    view.BonusObject = Cell(
                                            view.BonusItemIcon = Picture().Inset(new Edges(14, 6, 14, 26)),
                                            Caption()
                                                .Localized(LoseMenu_Bonus)
                                                .Font(18)
                                                .Tall(26)
                                                .At(Anchor.Bottom, 0, 2)
                                                .Floating(),
                                            Badge(Icon(Pictograms.Plus, 22), Good.Shade(0.7f)).At(Anchor.TopRight)
                                        )
                                        .Size(96),
                                    GoldButton(
                                            view.ActionTakeGold,
                                            view.TakeGoldValueButtonText = Number(),
                                            view.TakeGoldButtonText = Text()
                                        )
                                        .Grow()
                                )
                                .Gap(Space)
                                .Grow(),
                            WatchButton(view.ActionTakeWatch, view.TakeWatchButtonText = Text()).Grow()
                        )
                        .Gap(Loose)
                        .Tall(96)
                );
            }
        );

    /// <summary>
    /// PlayerNameText is the title above the picture and PlayerName the caption below it, so the
    /// two cannot be swapped. Only the picture grows, so it takes the height that the rest leaves.
    /// </summary>
    private static Widget Portrait(TombPopupView view) =>
        Well(
                Column(
                        Icon(Pictograms.Tomb, 56, Faded),
                        view.PlayerNameText = Title(),
                        view.PlayerImage = Picture().Grow(),
                        view.PlayerName = Caption().Font(28)
                    )
                    .Gap(Tight)
            )
            .Wide(340);

    /// <summary>
    /// Three lines of 72 and the item row of 112 make 328, which leaves 72 of the popup's 400 for
    /// the gaps. The two shelter lines lie on top of each other in one slot: the line with a value
    /// starts hidden and the "none" line starts visible. Whoever shows one must hide the other, or
    /// they overlap.
    /// </summary>
    private static Widget Facts(TombPopupView view) =>
        Column(
                Fact(
                    Icon(Pictograms.Clock, 40, Gold),
                    Text().Localized(LoseMenu_Time),
                    view.TimeAliveValueText = Number()
                ),
                Fact(
                    Icon(Pictograms.Skull, 40, Parchment),
                    Text().Localized(LoseMenu_Killed),
                    view.KilledValueText = Number()
                ),
                Layers(
                        view.ShelterInfoObject = Fact(
                                Icon(Pictograms.House, 40, Gold),
                                view.ShelterText = Text(),
                                view.ShelterValueText = Number()
                            )
                            .Hidden(),
                        view.ShelterNoneObject = Fact(
                            Icon(Pictograms.House, 40, Faded),
                            Text().Localized(LoseMenu_ShelterNone).Tinted(Faded),
                            Spacer()
                        )
                    )
                    .Tall(72),
                Row([
                        .. view.TombItemCellViews.Select(Embed),
                        // In the row after the cells, not floating over them as a badge on a corner does.
                        view.OtherItemsInfoObject = Badge(view.OtherItemsCountValueText = Number().Font(26))
                            .Set(badge => badge.Floats = false)
                            .Size(72, 48)
                            .Aligned(y: Align.Center),
                    ])
                    .Gap(Tight)
                    .Tall(112)
            )
            .Gap(Tight);

    /// <summary>
    /// The name takes the free width and the value always gets 200, so the values line up from one
    /// fact to the next. The fixed 72 matches the slot that holds the two shelter lines.
    /// </summary>
    private static Widget Fact(Image icon, Label name, Widget value) =>
        ListRow(icon, name.TextAt(Anchor.Left).Grow(), value.Wide(200)).Pad(Space, 0).Tall(72);

    /// <summary>
    /// The count sits in a wrapper of its own, so that the view can address the whole corner plate
    /// as well as the number in it. At 100 the cell fits the item row of 112.
    /// </summary>
    private static TombItemCellView ItemCell() =>
        View<TombItemCellView>(view =>
            Cell(
                    view.ItemIcon = Picture().Inset(8),
                    view.CountItemsObject = Layers(view.CountItemsText = Number().Font(24))
                        .Size(56, 32)
                        .At(Anchor.BottomRight, 4, 2)
                )
                .Size(100)
        );
}
