/*
 * Lays out the tutorial's step card, the overlay that explains the controls, and the objectives
 * button and screen. The card reuses the frame and motions of NotificationCards and adds one
 * motion of its own. The overlay builds its lines for both keyboard and touch, each tagged with a
 * component for its layout. The objectives screen makes a fixed number of rows in advance and
 * stores their parts in the view's arrays, which Task fills by index.
 */
using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The tutorial's step card and its overlay of the controls, and the objectives button and screen.</summary>
public static class TutorialScreens
{
    /// <summary>
    /// The second function extends the card's common motions with "Complete", a swell to 1.06 at
    /// 0.2 of its 0.5 seconds, after which the card returns to "Resting". Both that state and the
    /// node "Card" are defined in NotificationCards, so renaming either there breaks this motion.
    /// </summary>
    public static ObjectiveProcessView StepCard() =>
        NotificationCards.Notice<ObjectiveProcessView>(
            view =>
                [
                    NotificationCards.Sign(view.Icon = Icon(Pictograms.Star, 50, Gold)),
                    // Two lines of a long step must fit above the bar at full size, so the text is a little smaller.
                    Column(
                            NotificationCards.Description(view).Font(28),
                            Row(
                                    Bar(view.FillImage = Fill(Gold)).Tall(22).Grow(),
                                    view.TimeText = Number().Font(26).Tinted(Gold).TextAt(Anchor.Right).Wide(110)
                                )
                                .Gap(Space)
                                .Tall(26)
                        )
                        .Gap(Tight)
                        .Grow(),
                ],
            motions =>
                motions.Triggered(
                    "Complete",
                    new AnimationClip(0.5f).Scale("Card", (0, 1), (0.4f, 1.06f), (1, 1)),
                    then: "Resting"
                )
        );

    /// <summary>The controls of the layout in use, on a dark screen that any tap closes.</summary>
    public static TutorialDarkView Dark() =>
        View<TutorialDarkView>(view =>
            Clickable(
                    view.Click,
                    Plate(Color.Hex(0x05070B, 0.86f)),
                    Column(
                            Title().Localized(LocalizationKeyID.TutorialDark_Title),
                            Rule(),
                            Grid(
                                2,
                                new(620, 72),
                                [
                                    .. Keyboard().Select(row => row.Carrying(new KeyboardOnly())),
                                    .. Touch().Select(row => row.Carrying(new TouchOnly())),
                                ]
                            ),
                            Caption().Font(26).Localized(LocalizationKeyID.TutorialDark_Close).Tall(48)
                        )
                        .Gap(Space)
                        .Wide(1300)
                        .At(Anchor.Center)
                )
                .Set(button => button.FreesPointer = true)
        );

    /// <summary>
    /// The view's fields are set in steps because the button has to exist before its click is
    /// connected and before the layers take it in.
    /// </summary>
    public static ObjectivesButtonView Button() =>
        Hud<ObjectivesButtonView>(
            HudRegion.Objectives,
            view =>
            {
                view.Button = HudButton(Pictograms.List).Named("Face");
                view.Button.Clicked += view.ActionClick;
                view.Attention = Badge(Icon(Pictograms.Attention, 22, Ink), Gold);
                // Unscaled time keeps the pulse independent of the game's time scale.
                return Layers(view.Button, view.Attention)
                    .Carrying(view.Animator = new Animator(Pulsing()) { UnscaledTime = true });
            }
        );

    /// <summary>
    /// Rows are numbered from 1 up to ObjectivesView.Rows. The panel TaskInWork starts hidden below
    /// them, and it is stored with its frame, so showing it brings up both the frame and its text.
    /// </summary>
    public static ObjectivesView Screen() =>
        Popup<ObjectivesView>(
            980,
            view =>
                Column(
                    Header(
                        view.TitleText = Title(),
                        view.Close,
                        Counter(Pictograms.Coin, view.CoinsValue = Number()),
                        Counter(Pictograms.Blueprint, view.BlueprintsValue = Number()),
                        WatchButton(view.ActionAddCoins, Text("+100"), Icon(Pictograms.Coin, 32)).Wide(200)
                    ),
                    view.Bottom = Column([.. Enumerable.Range(1, ObjectivesView.Rows).Select(row => Task(view, row))])
                        .Gap(Tight),
                    view.TaskInWork = Well(view.TaskInWorkText = Paragraph().TextAt(Anchor.Center)).Tall(200).Hidden()
                )
        );

    /// <summary>
    /// Fills one slot in each of the view's three arrays, which must therefore have room for
    /// ObjectivesView.Rows entries before the screen is built.
    /// </summary>
    private static Widget Task(ObjectivesView view, int row)
    {
        // Arrays count from 0, but PickUp takes the row counted from 1: row 1 fills slot 0 and its
        // button calls PickUp(1). A row of 0 would give index -1 and throw.
        var index = row - 1;
        // The slot holds the complete row, so hiding it takes the text and button along. The
        // button's lambda captures this call's own parameter, so each button keeps its own number.
        return view.Objects[index] = ListRow(
                Icon(Pictograms.Check, 40, Good),
                view.Descriptions[index] = Text().Font(26).TextAt(Anchor.Left).Grow(),
                Primary(() => view.PickUp(row), view.DescriptionButtons[index] = Text()).Wide(200)
            )
            .Tall(84);
    }

    private static Widget Counter(Sprite icon, Label value) => Row(Icon(icon, 36), value.Wide(80)).Gap(Tight);

    /// <summary>
    /// Ten entries fill five lines of the overlay's two columns; an odd number would leave a gap at
    /// the end.
    /// </summary>
    private static IEnumerable<Widget> Keyboard() =>
        [
            Line(Key("W A S D"), LocalizationKeyID.TutorialDark_Walk),
            Line(Key(Pictograms.Mouse), LocalizationKeyID.TutorialDark_Look),
            Line(Key(Pictograms.MouseLeft), LocalizationKeyID.TutorialDark_Strike),
            Line(Key("E"), LocalizationKeyID.TutorialDark_Use),
            Line(Key("I"), LocalizationKeyID.TutorialDark_Inventory),
            Line(Key("C"), LocalizationKeyID.TutorialDark_Craft),
            Line(Key("1 - 6"), LocalizationKeyID.TutorialDark_Hotbar),
            Line(Key("Space"), LocalizationKeyID.TutorialDark_Jump),
            Line(Key("Shift"), LocalizationKeyID.TutorialDark_Run),
            Line(Key("K"), LocalizationKeyID.TutorialDark_Pointer),
        ];

    /// <summary>
    /// Seven of these actions also appear in the keyboard list under the same text keys, from
    /// strike to run. A new action common to both layouts needs a line in each list.
    /// </summary>
    private static IEnumerable<Widget> Touch() =>
        [
            Line(Key(Pictograms.Hand), LocalizationKeyID.TutorialDark_Stick),
            Line(Key(Pictograms.Eye), LocalizationKeyID.TutorialDark_Pad),
            Line(Key(Pictograms.Attack), LocalizationKeyID.TutorialDark_Strike),
            Line(Key(Pictograms.Hand), LocalizationKeyID.TutorialDark_Use),
            Line(Key(Pictograms.Backpack), LocalizationKeyID.TutorialDark_Inventory),
            Line(Key(Pictograms.Hammer), LocalizationKeyID.TutorialDark_Craft),
            Line(Key(Pictograms.Axe), LocalizationKeyID.TutorialDark_Hotbar),
            Line(Key(Pictograms.Jump), LocalizationKeyID.TutorialDark_Jump),
            Line(Key(Pictograms.Run), LocalizationKeyID.TutorialDark_Run),
            Line(Key(Pictograms.Gear), LocalizationKeyID.TutorialDark_Settings),
        ];

    /// <summary>
    /// The key has a fixed width of 170 and the text takes the rest of the cell, so the texts of a
    /// column start at the same place.
    /// </summary>
    private static Widget Line(Widget key, LocalizationKeyID what) =>
        Row(key, Text().Font(28).TextAt(Anchor.Left).Localized(what).Grow()).Gap(Space);

    /// <summary>
    /// The argument's type picks the overload: a string is written on the cap, a sprite drawn on
    /// it. Both caps measure 170 by 48 and should stay equal, or the lines will no longer align.
    /// </summary>
    private static Widget Key(string name) =>
        Plate(Parchment, Heading(name).Font(24).Tinted(Ink)).Pad(Tight, 0).Size(170, 48);

    private static Widget Key(Sprite pictogram) =>
        Plate(Parchment, Icon(pictogram, 34, Ink).At(Anchor.Center)).Size(170, 48);
}
