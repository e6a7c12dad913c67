using static Bonetide.Content.Theme;

namespace Bonetide.Content;

/// <summary>The tiles at the right of the HUD that say what was gained, spent or is missing.</summary>
public static class ResourceToasts
{
    private const string Tile = "Tile";
    private const string Glow = "Glow";
    private const float SlideDistance = 70;

    // Four tiles fill the column exactly, so that one cut off at its top is cut off whole.
    public const float TileHeight = 48;
    public const float TileGap = 5;

    // How far above its start a floating number reaches at the end of its rise, its own half height included.
    private const float FloatingRise = 80;

    private static readonly Action<Widget, float> SetAlpha = (widget, alpha) => widget.Alpha = alpha;

    // It starts in Show, so that a toast cut short by a death plays again and still reaches its end.
    private static readonly AnimationGraph Life = new AnimationGraph()
        .Triggered("Show", Enter(glow: 0), then: "Stay")
        .Triggered("ShowBonus", Enter(glow: 1), then: "Stay")
        .Triggered("Pulse", Pulse(1.15f, glow: 0), then: "Stay", fade: 0.06f)
        .Triggered("PulseBonus", Pulse(1.3f, glow: 1), then: "Stay", fade: 0.06f)
        .State("Stay", Opacity(2.2f, 1, 1), then: "Hide")
        .State(
            "Hide",
            Opacity(0.35f, 1, 0)
                .Move(Tile, (0, 0, 0, 0), (1, SlideDistance, 0, 0))
                .Event<ToastView>(1, view => view.EndHideAnimation())
        );

    // The layer lies over open screens, in their margin, so it takes no pointer. The newest toast is at the bottom, and
    // when more are up than the column holds, the oldest go out of sight at its top until they leave; so do the numbers
    // that float from them, while those of the top toast in sight have room to rise above the column.
    public static ResourceMessagesView Layer() =>
        Hud<ResourceMessagesView>(
            HudRegion.Toasts,
            view =>
                Layers(
                        Column()
                            .Gap(TileGap)
                            .Justified(Align.End)
                            .Set(column => (column.ClipsChildren, view.ContainerContent) = (true, column.Transform)),
                        view.ContainerFloatings = Layers()
                            .Inset(new Edges(0, -FloatingRise, 0, 0))
                            .Set(floatings => floatings.ClipsChildren = true)
                    )
                    .Set(layer => layer.IgnoresPointer = true)
        );

    public static MessageAppendResourceView Gathered() => Counted<MessageAppendResourceView>(Pictograms.Backpack, Good);

    public static MessageCraftResourceView Crafted() => Counted<MessageCraftResourceView>(Pictograms.Hammer, Gold);

    public static MessageDestroyResourceView Dropped() =>
        Counted<MessageDestroyResourceView>(Pictograms.ArrowDown, Bad);

    public static MessageAppendCoinView Coins() =>
        Counted<MessageAppendCoinView>(Pictograms.Plus, Gold, Pictograms.Coin);

    public static MessageAppendBlueprintView Blueprints() =>
        Counted<MessageAppendBlueprintView>(Pictograms.Plus, WaterColor, Pictograms.Blueprint);

    public static MessageAttentionResourceView Attention() =>
        View<MessageAttentionResourceView>(view =>
            Toast(view, Marked(view.Icon = Picture(size: IconSide), Pictograms.Warning, Bad))
        );

    public static MessagesFloatingTextView FloatingText() =>
        View<MessagesFloatingTextView>(view =>
        {
            view.MoveCurve = Curve.Smooth((0, 0), (0.3f, 0.6f), (1, 1));
            view.AlphaCurve = Curve.Linear((0, 1), (0.6f, 1), (1, 0));
            // Centred on the point it floats from.
            return view.Text = Number().Size(80, 40).Inset(new Edges(-40, -20, 0, 0)).At(Anchor.TopLeft);
        });

    // The count lies beside its backing, not in it: a bonus writes the count without showing the backing.
    // Its number floats up from the top of the toast's place, not of its sliding tile, and short of the screen's edge,
    // since it drifts right as it rises; beside the tile lies whatever screen is open.
    private static T Counted<T>(Sprite mark, Color color, Sprite? picture = null)
        where T : CountToastView, new() =>
        View<T>(view =>
            Toast(
                    view,
                    Marked(view.Icon = Picture(picture, IconSide), mark, color),
                    Layers(
                            view.CountObject = Plate(color.WithAlpha(0.16f)).Floating(),
                            view.CountText = Number().Font(26).Inset(new Edges(5, 0))
                        )
                        .Tall(34)
                )
                .With(view.FloatingTextAnchor = Layers().Size(0).At(Anchor.TopRight, x: 72).Floating())
        );

    private const float IconSide = 38;

    // The kind's mark sits on the icon's corner, which keeps the tile narrow enough for a screen's margin.
    private static Widget Marked(Image icon, Sprite mark, Color color) =>
        Layers(icon, Icon(mark, 20, color).At(Anchor.BottomLeft, -6, -4).Floating());

    private static Widget Toast(ToastView view, params ReadOnlySpan<Widget> content)
    {
        var glow = SelectionFrame().Named(Glow).Set(frame => frame.Alpha = 0);
        var tile = Card(Row(content).Gap(6), glow).Pad(Tight, 0).Named(Tile);
        return Layers(tile.Aligned(x: Align.End))
            .Tall(TileHeight)
            .Carrying(view.Animator = new Animator(Life) { UnscaledTime = true });
    }

    private static AnimationClip Opacity(float seconds, float from, float to) =>
        new AnimationClip(seconds).Float(Tile, SetAlpha, (0, from), (1, to));

    private static AnimationClip Enter(float glow) =>
        new AnimationClip(0.7f)
            .Float(Tile, SetAlpha, (0, 0), (0.25f, 1))
            .Move(Tile, (0, SlideDistance, 0, 0), (0.3f, 0, 0, 0))
            .Float(Glow, SetAlpha, (0, glow), (0.6f, glow), (1, 0));

    private static AnimationClip Pulse(float scale, float glow) =>
        Opacity(0.6f, 1, 1)
            .Scale(Tile, (0, 1), (0.15f, scale), (0.45f, 1))
            .Float(Glow, SetAlpha, (0, glow), (0.6f, glow), (1, 0));
}
