/*
 * Builds widget trees that lay the theme out for inspection by eye. Widgets sets three columns
 * side by side, for text, controls and the HUD, and Icons makes a grid from the pictograms; both
 * pass their body to Sheet, which adds the backdrop, panel and title. Both match the function that
 * Picture.Sheet takes. The controls are set to fixed states and have no handlers, so the sheets
 * need no game state.
 */
using System.Reflection;
using static Bonetide.Content.Theme;

namespace Bonetide.Dev;

/// <summary>Sheets that show every piece of the theme, in every script the game speaks, and every pictogram.</summary>
public static class WidgetSheet
{
    /// <summary>
    /// One sentence per script, each with a coloured word, so that a missing glyph or broken markup
    /// shows. They are used one by one and also joined into a single long paragraph.
    /// </summary>
    private static readonly string[] Samples =
    [
        "The tide brings <color=#F2B843FF>bones</color> ashore every night.",
        "Каждую ночь прилив выносит на берег <color=#F2B843FF>кости</color>.",
        "Η παλίρροια φέρνει <color=#F2B843FF>οστά</color> κάθε νύχτα.",
        "Işık sönünce gelgit kıyıya <color=#F2B843FF>kemik</color> yığar.",
        "În fiecare noapte, apa aduce și <color=#F2B843FF>oase</color> pe țărm.",
        "밤마다 파도가 <color=#F2B843FF>뼈</color>를 해변으로 실어 옵니다.",
    ];

    /// <summary>
    /// The text column asks for a larger share of the width than its neighbours, as it holds whole
    /// sentences.
    /// </summary>
    public static Widget Widgets() =>
        Sheet("Widgets", Row(TextColumn().Grow(1.15f), ControlColumn().Grow(), HudColumn().Grow()).Gap(Loose));

    /// <summary>
    /// Reflection picks up each public static property of Pictograms, so a new pictogram appears
    /// here by itself. Each must hold a Sprite: a property of another type would make the cast
    /// throw and the sheet fail.
    /// </summary>
    public static Widget Icons() =>
        Sheet(
            "Pictograms",
            Grid(
                12,
                new Vector2(136, 132),
                [
                    .. typeof(Pictograms)
                        .GetProperties(BindingFlags.Public | BindingFlags.Static)
                        .Select(icon => Column(Icon((Sprite)icon.GetValue(null)!, 80), Caption(icon.Name)).Gap(4)),
                ]
            )
        );

    /// <summary>
    /// The panel has a fixed size, and the body grows to fill what the header leaves of it.
    /// </summary>
    private static Widget Sheet(string title, Widget body) =>
        Wash(Lagoon.Shade(0.4f)).With(Panel(Column(Header(Title(title), () => { }), body.Grow())).Size(1840, 1020));

    /// <summary>
    /// The samples are shown first at their natural height, then all together in a well only 150
    /// tall, which forces the text to shrink. The twelve rows of the list give the scroll area
    /// something to scroll.
    /// </summary>
    private static Widget TextColumn() =>
        Column(
            Heading("Six scripts"),
            Well(Column([.. Samples.Select(Paragraph)]).Gap(Tight)),
            Caption("Wrapped, then shrunk to fit"),
            Well(Paragraph(string.Join(' ', Samples))).Tall(150),
            Scroll(Column([.. Enumerable.Range(1, 12).Select(Rank)]).Gap(Tight)).Grow()
        );

    /// <summary>
    /// Integer division gives scores of different widths to align: 9000 for rank 1, 1285 for rank 7
    /// and 750 for rank 12.
    /// </summary>
    private static Widget Rank(int rank) =>
        ListRow(
            Icon(Pictograms.Crown, 36, Gold),
            Text($"Castaway {rank}").TextAt(Anchor.Left).Grow(),
            Number($"{9000 / rank}")
        );

    /// <summary>
    /// Handlers are null, as nothing is pressed here. Set puts a control in the state to be shown,
    /// such as disabled, ticked or part way along, and the hidden mark on the second tab leaves
    /// only the first looking chosen. Labels mix scripts to try the fonts inside controls too.
    /// </summary>
    private static Widget ControlColumn() =>
        Column(
            Buttons(Tab(null, TabMark(), Text("Tools")), Tab(null, TabMark().Hidden(), Text("Оружие"))),
            Buttons(Primary(null, Text("Craft")), Secondary(null, Text("Ακύρωση"))),
            Buttons(
                Danger(null, Icon(Pictograms.Trash), Text("버리기")),
                Primary(null, Text("Disabled")).Set(it => it.Interactable = false)
            ),
            Buttons(GoldButton(null, Number("25"), Text("Boost")), WatchButton(null, Text("İzle"))),
            Row(Icon(Pictograms.Speaker), Slider().Set(it => it.Value = 0.6f).Grow()),
            Row(CheckBox(null, Text("Remember")).Set(it => it.IsOn = true), CheckBox(null, Text("Ține minte"))),
            Dropdown().Set(it => it.Options = ["Română", "한국어"]),
            TextField().Set(it => it.Placeholder.Text = "Name"),
            TextField(masked: true).Set(it => it.Text = "driftwood")
        );

    /// <summary>
    /// The four cells show a selected item, a stack with its count, a pie at 0.7 and a locked cell.
    /// The HUD pieces below them lie on a sandy wash instead of the panel, to be judged against a
    /// light ground.
    /// </summary>
    private static Widget HudColumn() =>
        Column(
            Grid(
                4,
                Cell(Picture(ItemIcons.Of("tool_hatchet")).Inset(Tight), SelectionFrame()).Tinted(CellSelectedColor),
                Cell(Picture(ItemIcons.Of("food_coconut")).Inset(Tight), Number("12").At(Anchor.BottomRight, 8, 2)),
                Cell(ProgressPie(Good).Set(it => it.FillAmount = 0.7f).Inset(24)),
                Cell(Icon(Pictograms.Lock, 40, Faded)).Tinted(CellDisabledColor)
            ),
            Vital(Pictograms.Heart, HealthColor, 0.8f),
            Vital(Pictograms.Food, FoodColor, 0.5f),
            Vital(Pictograms.Water, WaterColor, 0.25f),
            Wash(Color.Hex(0xC9B27C))
                .Pad(Space)
                .With(
                    Column(
                        Row(
                                HudButton(Pictograms.Backpack, "I").Size(96).With(Badge(Number("3"))),
                                HudButton(Pictograms.Jump, "Space").Size(96),
                                CursorButton(Pictograms.Hand).With(ProgressRing(Gold).Set(it => it.FillAmount = 0.4f)),
                                Medallion(Icon(Pictograms.Snowflake, color: WaterColor)).Size(72)
                            )
                            .Justified(Align.Center),
                        HudText("Pick up the coconut"),
                        Card(Row(Price(Number("666")), Spacer(), Picture(Pictograms.Blueprint, 40), Number("4")))
                    )
                )
        );

    /// <summary>
    /// The share runs from 0 to 1 and sets both the fill and the label, which is not rounded: 0.25
    /// reads 25, but 0.125 would read 12.5.
    /// </summary>
    private static Widget Vital(Sprite icon, Color color, float share) =>
        Row(
            Icon(icon, color: color),
            Bar(Fill(color).Set(it => it.FillAmount = share), HudText($"{share * 100}")).Tall(36).Grow()
        );
}
