namespace Bonetide.Content;

// Containers and surfaces.
public static partial class Theme
{
    public static StackLayout Row(params ReadOnlySpan<Widget> children) =>
        new StackLayout(Axis.Horizontal).Gap(Space).With(children);

    public static StackLayout Column(params ReadOnlySpan<Widget> children) =>
        new StackLayout(Axis.Vertical).Gap(Space).With(children);

    /// <summary>Children over one another, the last on top; with none, an empty container.</summary>
    public static Widget Layers(params ReadOnlySpan<Widget> children) => new Widget().With(children);

    public static GridLayout Grid(int columns, Vector2 cellSize, params ReadOnlySpan<Widget> children) =>
        new GridLayout
        {
            Columns = columns,
            CellSize = cellSize,
            Spacing = Tight,
        }.With(children);

    /// <summary>A grid of item cells.</summary>
    public static GridLayout Grid(int columns, params ReadOnlySpan<Widget> children) =>
        Grid(columns, new Vector2(CellSide), children);

    /// <summary>Give it a size or let it grow. Its thumb takes 20 units beside the content.</summary>
    public static ScrollView Scroll(Widget content, Axis axis = Axis.Vertical)
    {
        var thumb = Plate(Faded.WithAlpha(0.6f));
        return axis == Axis.Vertical
            ? new ScrollView(content, thumb.Wide(10).Aligned(x: Align.End)).Pad(new Edges(0, 0, 20, 0))
            : new ScrollView(content, thumb.Tall(10).Aligned(y: Align.End), axis).Pad(new Edges(0, 0, 0, 20));
    }

    public static Widget Spacer() => new Widget().Grow();

    public static Image Rule() => new Image(Skins.Rule).Tinted(Gold.WithAlpha(0.6f)).Tall(2);

    /// <summary>Framed driftwood planks.</summary>
    public static Image Panel(params ReadOnlySpan<Widget> children) =>
        new Image(Skins.Driftwood).Pad(Loose).With(children);

    /// <summary>A darker, sunken area within a panel.</summary>
    public static Image Well(params ReadOnlySpan<Widget> children) => new Image(Skins.Well).Pad(Space).With(children);

    /// <summary>A dark, rimmed backing for toasts, notices and other things shown over the world.</summary>
    public static Image Card(params ReadOnlySpan<Widget> children) =>
        new Image(Skins.Card).Pad(Space, Tight).With(children);

    /// <summary>A rounded rectangle of one colour.</summary>
    public static Image Plate(Color color, params ReadOnlySpan<Widget> children) =>
        new Image(Skins.Rounded).Tinted(color).With(children);

    /// <summary>A plain colour over the whole room, for fades and flashes.</summary>
    public static Image Wash(Color color) => new Image().Tinted(color);

    /// <summary>A colour that closes in from the edges.</summary>
    public static Image Vignette(Color color) => new Image(Skins.Vignette).Tinted(color);

    public static Image ListRow(params ReadOnlySpan<Widget> children) =>
        Plate(Parchment.WithAlpha(0.07f), Row(children)).Pad(Space, Tight);

    /// <summary>The background of an item slot; tint it with the cell colours.</summary>
    public static Image Cell(params ReadOnlySpan<Widget> children) =>
        new Image(Skins.Cell).Tinted(CellColor).With(children);

    /// <summary>A gold border over the whole of its parent.</summary>
    public static Image SelectionFrame() => new Image(Skins.Frame).Tinted(Gold).Floating();
}
