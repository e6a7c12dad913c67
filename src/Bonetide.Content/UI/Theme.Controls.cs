/*
 * Builds buttons, tabs, check boxes, sliders, dropdowns and text fields as widget trees ready to
 * be placed. The coloured buttons go through Raised, which lays out and recolours their content,
 * then wraps it in Clickable, where the click handler is attached; Tab uses Clickable directly.
 * The check box, slider and dropdown make their inner widgets first, because the same instance is
 * both handed to the control and placed in its tree. A null callback subscribes nothing.
 */
namespace Bonetide.Content;

// Buttons and the other things a player works. A button lays its content out in a row and restyles its labels.
public static partial class Theme
{
    public static Button Primary(Action? click, params ReadOnlySpan<Widget> content) =>
        Raised(Gold, Ink, click, content);

    public static Button Secondary(Action? click, params ReadOnlySpan<Widget> content) =>
        Raised(Timber, Parchment, click, content);

    public static Button Danger(Action? click, params ReadOnlySpan<Widget> content) =>
        Raised(Bad.Shade(0.8f), Parchment, click, content);

    /// <summary>A button paid in gold: its content, then a coin and the price.</summary>
    public static Button GoldButton(Action? click, Label price, params ReadOnlySpan<Widget> content) =>
        Raised(Good.Shade(0.66f), Parchment, click, [.. content, Price(price)]).Pad(Space, 6);

    /// <summary>A button paid by watching an ad.</summary>
    public static Button WatchButton(Action? click, params ReadOnlySpan<Widget> content) =>
        Raised(Lagoon, Parchment, click, [Icon(Pictograms.PlayAd), .. content]).Pad(Space, 6);

    /// <summary>
    /// The icon takes 55% of the side and the rest is margin: 39.6 units at the default 72, and 33
    /// at the 60 of CloseButton.
    /// </summary>
    public static Button IconButton(Action? click, Sprite icon, float size = ControlHeight) =>
        Secondary(click, Icon(icon, size * 0.55f)).Pad(0).Size(size);

    public static Button CloseButton(Action click) => IconButton(click, Pictograms.Close, 60).Named("Close");

    /// <summary>Makes anything clickable, with no look of its own but hover and press.</summary>
    public static Button Clickable(Action? click, params ReadOnlySpan<Widget> content)
    {
        var button = new Button { Color = Color.Clear }.With(content);
        button.Clicked += click;
        return button;
    }

    /// <summary>Buttons of equal width side by side.</summary>
    public static StackLayout Buttons(params ReadOnlySpan<Widget> buttons)
    {
        // Changes the caller's own widgets, so that they share out the width of the row.
        foreach (var button in buttons)
            button.Grow();
        return Row(buttons);
    }

    /// <summary>A tab; show its <see cref="TabMark"/> while it is the chosen one.</summary>
    public static Button Tab(Action? click, Widget mark, params ReadOnlySpan<Widget> content) =>
        Clickable(
                click,
                Plate(Color.Black.WithAlpha(0.3f)),
                mark,
                Row(content).Gap(Tight).Justified(Align.Center).Pad(Space, Tight)
            )
            .Tall(ControlHeight);

    /// <summary>
    /// The caller keeps the returned mark, passes it to Tab and shows or hides it itself. Tab lays
    /// it over the dark plate but under the content, so the gold tint doesn't cover the text.
    /// </summary>
    public static Image TabMark() => Plate(Gold.WithAlpha(0.22f), Plate(Gold).Tall(5).Aligned(y: Align.End));

    /// <summary>A check box with optional content beside it; the mark is shown while it is on.</summary>
    public static Toggle CheckBox(Action<bool>? change, params ReadOnlySpan<Widget> content)
    {
        var mark = Icon(Pictograms.Check, 32, Gold).Hidden();
        // Only the mark is hidden, not the 48-unit cell around it, so the content beside it stays
        // put when the mark appears.
        var toggle = new Toggle { Color = Color.Clear, Mark = mark }.With(Row(Cell(mark).Size(48)).With(content));
        toggle.Changed += change;
        return toggle;
    }

    public static Slider Slider(Action<float>? change = null, bool wholeNumbers = false)
    {
        var fill = Fill(Gold);
        var handle = new Image(Skins.Knob).Size(44).At(Anchor.Left);
        var slider = new Slider
        {
            Color = Color.Clear,
            Fill = fill,
            Handle = handle,
            WholeNumbers = wholeNumbers,
        };
        slider.Changed += change;
        // The side padding of 22 is half of the 44-unit knob, which leaves it room to overhang the
        // track at either end. The handle comes after the bar so that it is drawn on top.
        return slider.With(Bar(fill).Tall(20), handle).Pad(22, 0).Tall(56);
    }

    public static Dropdown Dropdown(Action<int>? change = null)
    {
        var caption = Text().TextAt(Anchor.Left).Grow();
        var rows = Column().Gap(4);
        var list = Plate(Ink.Shade(0.7f), rows, SelectionFrame().Tinted(Timber)).Pad(Tight);
        // The list isn't added to the tree here, only handed over, with the column that its
        // options belong in. Each option is a button made without a click handler of its own.
        var dropdown = new Dropdown(caption, list, rows, option => Secondary(null, Text(option)).Tall(52))
        {
            Sprite = Skins.Cell,
            Color = CellColor,
        };
        dropdown.Changed += change;
        return dropdown.With(Row(caption, Icon(Pictograms.ArrowDown, 28, Gold))).Pad(20, 0).Tall(ControlHeight);
    }

    public static TextField TextField(bool masked = false) =>
        new TextField(Text(), Caption().Font(28).TextAt(Anchor.Left), Wash(Gold).Size(2, 36))
        {
            Sprite = Skins.Well,
            IsMasked = masked,
        }
            .Pad(20, 0)
            .Tall(ControlHeight);

    /// <summary>
    /// Recolours whatever it is given, at any depth, so a special label colour has to be set after
    /// the button is made.
    /// </summary>
    private static Button Raised(Color face, Color text, Action? click, ReadOnlySpan<Widget> content)
    {
        var row = Row(content).Gap(12).Justified(Align.Center).Inset(new Edges(0, 0, 0, 4));
        // Inactive labels are included, so that one shown later already matches. Ink text gets a
        // clear shadow, since the shadow is itself made of Ink.
        foreach (var label in row.Object.GetAllInChildren<Label>(includeInactive: true))
            (label.Color, label.IsBold, label.Shadow) = (text, true, text == Ink ? Color.Clear : Ink.WithAlpha(0.6f));
        // Parchment is the default of Icon, so it marks the icons that were given no colour of
        // their own. On a Primary button these turn Ink; an icon in another colour keeps it.
        foreach (var icon in row.Object.GetAllInChildren<Image>().Where(image => image.Color == Parchment))
            icon.Color = text;
        return Clickable(click, row)
            .Tinted(face)
            .Pad(24, 4)
            .Tall(ControlHeight)
            .Set(button => button.Sprite = Skins.Button);
    }
}
