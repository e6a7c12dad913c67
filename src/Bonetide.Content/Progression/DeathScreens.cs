/*
 * Lays out the screens a death leads to: two resurrection offers and the lose window. Each builder
 * makes a view and its widget tree in one expression, storing in the view's fields the widgets
 * that change later and passing the view's own methods to the buttons. Lose joins Summary and
 * Tabs, which both register their number labels through Statistic in one shared list, so the order
 * in which they are built matters. Tabs also embeds the leaderboard, whose rows are made in
 * advance and start hidden.
 */
using static Bonetide.Content.Theme;
using static Bonetide.Game.LocalizationKeyID;

namespace Bonetide.Content;

/// <summary>The resurrection offers and the lose screen with its statistics and leaderboard.</summary>
public static class DeathScreens
{
    /// <summary>
    /// Number of row views made up front, so the table has no place for a ninth entry. At 56 units
    /// each with gaps of 4, eight rows need 476 units of height.
    /// </summary>
    public const int LeaderboardRows = 8;

    /// <summary>
    /// The order here is the order on screen and also in the view's StatisticTexts, where the
    /// summary's label comes first. Entry k therefore lands at index k + 1: LoseMenu_KilledZombies
    /// is entry 5 and its label is number 6. Reordering or inserting a row shifts the labels after
    /// it, so whatever fills them by position must change too.
    /// </summary>
    private static readonly (Sprite Icon, Color Color, LocalizationKeyID Name)[] StatisticRows =
    [
        (Pictograms.Sun, Gold, LoseMenu_TotalDays),
        (Pictograms.Clock, Gold, LoseMenu_DaysLife),
        (Pictograms.Pick, Parchment, LoseMenu_Gathered),
        (Pictograms.Hammer, Parchment, LoseMenu_Crafted),
        (Pictograms.Attack, FoodColor, LoseMenu_KilledAnimals),
        (Pictograms.Skull, Good, LoseMenu_KilledZombies),
        (Pictograms.Skull, Parchment, LoseMenu_KilledSkeletons),
        (Pictograms.Broken, Timber.Shade(1.4f), LoseMenu_BrokenBarrels),
    ];

    /// <summary>
    /// The watch button and the gold row lie in the same layer and thus over each other, which is
    /// why the gold row starts hidden; showing one calls for hiding the other. An assignment inside
    /// the tree stores the result of the whole chain to its right: GoldButtonObj is the entire row
    /// with bonus cell and button, so hiding it hides both, while ActiveTextImage is just the fill
    /// inside the countdown bar and not the bar itself.
    /// </summary>
    public static DeathPlayerView Offer() =>
        View<DeathPlayerView>(view =>
                Modal(
                    Vignette(HealthColor.Shade(0.45f).WithAlpha(0.75f)),
                    Panel(
                            Column(
                                    Icon(Pictograms.Skull, 96, Parchment),
                                    Title().Localized(LoseMenu_Title).Font(56),
                                    Row(
                                            Caption().Localized(AccountPopup_Score).Font(28),
                                            view.PlayerScore = Number().Font(44).Tinted(Gold)
                                        )
                                        .Gap(Space)
                                        .Justified(Align.Center)
                                        .Tall(60),
                                    Text().Localized(LoseMenu_ResurrectTimer).Font(30).Tall(48),
                                    Bar(view.ActiveTextImage = Fill(Gold)).Wide(560),
                                    Layers(
                                            view.WatchButtonObj = WatchButton(
                                                    view.Watch,
                                                    Text().Localized(GameStore_WatchBtn)
                                                )
                                                .Size(420, 96)
                                                .At(Anchor.Center),
                                            view.GoldButtonObj = Row(
                                                    view.GoldBonusObj = Cell(
                                                            view.BonusItemIcon = Picture().Inset(10),
                                                            Badge(Icon(Pictograms.Plus, 22), Good.Shade(0.7f))
                                                                .At(Anchor.TopRight, 0, 0)
                                                        )
                                                        .Size(96),
                                                    GoldButton(
                                                            view.Gold,
                                                            view.ResurrectGoldCostText = Number(),
                                                            Text().Localized(LoseMenu_GoldBtn)
                                                        )
                                                        .Size(420, 96)
                                                )
                                                .Gap(Space)
                                                .Justified(Align.Center)
                                                .Hidden()
                                        )
                                        .Tall(110)
                                )
                                .Gap(Space)
                        )
                        .Wide(760)
                        .At(Anchor.Center)
                )
            )
            .Fading();

    /// <summary>The free resurrection of a newcomer, calmer than the offer: no countdown and no price.</summary>
    public static TutorialDeathPlayerView TutorialOffer() =>
        View<TutorialDeathPlayerView>(view =>
                Modal(
                    Vignette(HealthColor.Shade(0.35f).WithAlpha(0.6f)),
                    Panel(
                            Column(
                                    Icon(Pictograms.Skull, 96, Parchment),
                                    Title().Localized(LoseMenu_Title).Font(56),
                                    Text().Localized(LoseMenu_TitleTutorial).Font(30).Tall(96),
                                    view.ResurrectButton = Primary(
                                            view.Resurrect,
                                            Icon(Pictograms.Heart),
                                            Text().Localized(ShelterUpgradeMenu_Resurrect).Font(34)
                                        )
                                        .Size(420, 96)
                                )
                                .Gap(Space)
                        )
                        .Wide(760)
                        .At(Anchor.Center)
                )
            )
            .Fading();

    /// <summary>
    /// The view receives both sprites for the place of waking, while the icon that Summary creates
    /// starts with the leaf, the same picture as PalmSprite. Change the two together, or the icon's
    /// first picture will differ from the one set later.
    /// </summary>
    public static LoseView Lose() =>
        Window<LoseView>(
            view =>
            {
                (view.ShelterSprite, view.PalmSprite) = (Pictograms.House, Pictograms.Leaf);
                // C# evaluates arguments from left to right, so Summary registers its label before
                // Tabs adds the table's. Swapping the two, even to mirror the layout, would
                // renumber the labels in StatisticTexts.
                return Row(Summary(view), Tabs(view).Grow()).Gap(Loose);
            },
            height: 900
        );

    /// <summary>
    /// The total of days is shown large here and again in the table's first row, as two separate
    /// labels at indexes 0 and 1 of StatisticTexts, and both have to be filled. The spacer takes up
    /// the free height and so keeps the restart button at the bottom of the column.
    /// </summary>
    private static Widget Summary(LoseView view) =>
        Column(
                Icon(Pictograms.Skull, 88, Parchment),
                Title().Localized(LoseMenu_Title).Font(52),
                Well(
                        Column(
                                Icon(Pictograms.Sun, 72, Gold),
                                Statistic(view, Number().Font(64).Tinted(Gold)).Tall(84),
                                Caption().Localized(LoseMenu_TotalDays).Font(26)
                            )
                            .Gap(Tight)
                    )
                    .Tall(250),
                Well(
                        Row(
                            view.RespawnPointIcon = Icon(Pictograms.Leaf, 64, Good),
                            Caption().Localized(LoseMenu_WakePlace).Font(26).TextAt(Anchor.Left).Grow()
                        )
                    )
                    .Tall(104),
                Spacer(),
                Primary(view.Restart, Icon(Pictograms.Play), Text().Localized(LoseMenu_PayAgainBtn).Font(34))
                    .Size(440, 96)
            )
            .Gap(Space)
            .Wide(460);

    /// <summary>
    /// Both pages occupy the same layer and are switched by visibility. The starting state has to
    /// agree in four places: the statistics page and its mark are visible, the player list and its
    /// mark are hidden. The leaderboard sits in a wrapper of its own, so hiding the page acts on
    /// the wrapper and leaves the visibility of the embedded view's own widgets alone.
    /// </summary>
    private static Widget Tabs(LoseView view) =>
        Column(
            Row(
                    Tab(
                            view.SelectStatistics,
                            view.StatisticsTabMark = TabMark(),
                            Icon(Pictograms.List, 32, Gold),
                            Text().Localized(LoseMenu_StatisticsTab)
                        )
                        .Grow(),
                    Tab(
                            view.SelectPlayer,
                            view.PlayerTabMark = TabMark().Hidden(),
                            Icon(Pictograms.Crown, 32, Gold),
                            Text().Localized(LoseMenu_PlayersTab)
                        )
                        .Grow()
                )
                .Gap(Tight),
            Layers(
                    view.Statistics = Column([
                            .. StatisticRows.Select(row => StatisticRow(view, row.Icon, row.Color, row.Name)),
                        ])
                        .Gap(Tight),
                    view.PlayerList = Layers(Embed(view.LeaderboardView = Leaderboard())).Hidden()
                )
                .Grow()
        );

    /// <summary>
    /// Eight rows of 78 take 624 units plus seven gaps, which has to fit below the tabs in a window
    /// 900 high. The name grows and the number keeps 160, so the numbers line up whatever the
    /// length of the translated name.
    /// </summary>
    private static Widget StatisticRow(LoseView view, Sprite icon, Color color, LocalizationKeyID name) =>
        ListRow(
                Icon(icon, 40, color),
                Text().Localized(name).Font(30).TextAt(Anchor.Left).Grow(),
                Statistic(view, Number().Font(36)).Wide(160)
            )
            .Pad(Space, 0)
            .Tall(78);

    /// <summary>
    /// Registers the label and hands the same one back, so that a call can stand in the middle of a
    /// layout expression. Each call adds an entry, and the position in the list is simply the order
    /// of the calls; an extra call for decoration would shift the labels after it.
    /// </summary>
    private static Label Statistic(LoseView view, Label label)
    {
        view.StatisticTexts.Add(label);
        return label;
    }

    private static LeaderboardView Leaderboard() =>
        View<LeaderboardView>(view =>
        {
            // One color for each of three crowns, in order of index, so a fourth crown would need
            // a fourth color here.
            view.Crowns = [Gold, Color.Hex(0xC9D1D9), Color.Hex(0xC7834A)];
            view.CrownSprite = Pictograms.Crown;
            // Must run before the column below is built, since that column embeds whatever
            // DataViews holds at that moment; with the list still empty, the table would have no
            // rows.
            view.DataViews.AddRange(Enumerable.Range(0, LeaderboardRows).Select(_ => PlayerRow()));
            // The score label has a holder 180 wide, stored separately as PlayerScoreObject, so
            // the holder can be switched without touching the label. The submit button starts
            // hidden and has to be shown by the view.
            return Column(
                    ListRow(
                            Icon(Pictograms.Person, 36, Gold),
                            view.PlayerName = Heading().TextAt(Anchor.Left).Grow(),
                            Caption().Localized(AccountPopup_Score),
                            view.PlayerScoreObject = Layers(view.PlayerScore = Number().Font(40).Tinted(Gold)).Wide(180)
                        )
                        .Pad(Space, 0)
                        .Tall(76),
                    Column([.. view.DataViews.Select(Embed)]).Gap(4).Grow(),
                    view.SubmitButton = Primary(
                            view.BackendRegister,
                            Icon(Pictograms.Person),
                            Text().Localized(CharacterPopup_SubmitBtn)
                        )
                        .Size(420, 96)
                        .Aligned(x: Align.Center)
                        .Hidden()
                )
                .Gap(Tight);
        });

    /// <summary>
    /// The row starts hidden as a whole, and so do its highlight and its crown, so filling in a row
    /// means showing each that applies. The crown has no sprite yet, and its holder keeps 44 units
    /// even while the crown is hidden, so that places and names stay aligned between rows with and
    /// without one.
    /// </summary>
    private static PlayerDataView PlayerRow()
    {
        // Inside the lambda, view is the parameter, the view under construction; the local outside
        // is the finished result.
        var view = View<PlayerDataView>(view =>
            Layers(
                    Plate(CellColor),
                    view.Highlight = Plate(Gold.WithAlpha(0.25f)).Hidden(),
                    Row(
                            Layers(view.CrownIcon = Icon(null, 36).Hidden()).Wide(44),
                            view.Place = Number().Font(28).Wide(70),
                            view.PlayerName = Text().Font(28).TextAt(Anchor.Left).Grow(),
                            view.Score = Number().Font(28).TextAt(Anchor.Right).Wide(160)
                        )
                        .Pad(Space, 0)
                )
                .Tall(56)
                .Hidden()
        );
        return view;
    }
}
