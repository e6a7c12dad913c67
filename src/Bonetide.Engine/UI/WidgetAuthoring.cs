/*
 * Builds widget trees through extension methods that change a widget at once and return that same
 * widget. Most of them go through Set, which runs a change and hands the widget back with its own
 * type, so a chain keeps access to the members of a derived widget. Later calls overwrite what
 * earlier ones assigned, while With, Carrying and the event methods add to what is there.
 */
namespace Bonetide.Engine;

/// <summary>Chainable setters, so that a screen is written as one expression.</summary>
public static class WidgetAuthoring
{
    public static T With<T>(this T widget, params ReadOnlySpan<Widget> children)
        where T : Widget
    {
        foreach (var child in children)
            child.Transform.SetParent(widget.Transform);
        return widget;
    }

    /// <summary>Adds a component, such as a view or an animator, to the widget's object.</summary>
    public static T Carrying<T>(this T widget, Component component)
        where T : Widget => widget.Set(it => it.Object.Add(component));

    /// <summary>
    /// Replaces the type name that the widget's constructor gave the object.
    /// </summary>
    public static T Named<T>(this T widget, string name)
        where T : Widget => widget.Set(it => it.Object.Name = name);

    /// <summary>
    /// Assigns both lengths, so a null clears an earlier fixed length instead of keeping it.
    /// </summary>
    public static T Size<T>(this T widget, float? width, float? height)
        where T : Widget => widget.Set(it => (it.Width, it.Height) = (width, height));

    public static T Size<T>(this T widget, float side)
        where T : Widget => widget.Size(side, side);

    /// <summary>
    /// Passes the present height back in, so Wide(100).Tall(20) ends up as Size(100, 20).
    /// </summary>
    public static T Wide<T>(this T widget, float width)
        where T : Widget => widget.Size(width, widget.Height);

    public static T Tall<T>(this T widget, float height)
        where T : Widget => widget.Size(widget.Width, height);

    /// <summary>Pins the widget to a point of its room. The distances run inwards from an edge, and right or down from a middle.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0)
        where T : Widget
    {
        (widget.AlignX, widget.AlignY) = (anchor.Horizontal, anchor.Vertical);
        // Reads the alignment just assigned: with both axes at End, distances of 10 and 4 become
        // an offset of (-10, -4). This replaces any earlier Offset.
        widget.Offset = new Vector2(widget.AlignX == Align.End ? -x : x, widget.AlignY == Align.End ? -y : y);
        return widget;
    }

    /// <summary>
    /// An axis left out is set to Stretch, not left as it was.
    /// </summary>
    public static T Aligned<T>(this T widget, Align x = Align.Stretch, Align y = Align.Stretch)
        where T : Widget => widget.Set(it => (it.AlignX, it.AlignY) = (x, y));

    public static T Grow<T>(this T widget, float share = 1)
        where T : Widget => widget.Set(it => it.Growth = share);

    /// <summary>
    /// Padding is taken out of a fixed Width: 100 wide with 20 of padding across leaves 80 for the
    /// content. A margin is added outside it.
    /// </summary>
    public static T Pad<T>(this T widget, Edges padding)
        where T : Widget => widget.Set(it => it.Padding = padding);

    public static T Pad<T>(this T widget, float horizontal, float vertical)
        where T : Widget => widget.Pad(new Edges(horizontal, vertical));

    /// <summary>Sets the margin.</summary>
    public static T Inset<T>(this T widget, Edges margin)
        where T : Widget => widget.Set(it => it.Margin = margin);

    /// <summary>
    /// The parent arranges a floating child in its whole rectangle, so the child's own margin and
    /// alignment still count but the parent's padding does not.
    /// </summary>
    public static T Floating<T>(this T widget)
        where T : Widget => widget.Set(it => it.Floats = true);

    public static T Hidden<T>(this T widget)
        where T : Widget => widget.Set(it => it.Visible = false);

    /// <summary>Keeps in-world views, such as floating bars, from covering the widget on the screen.</summary>
    public static T KeptClear<T>(this T widget)
        where T : Widget => widget.Set(it => it.KeepsWorldViewsOut = true);

    public static T Tinted<T>(this T widget, Color color)
        where T : Graphic => widget.Set(it => it.Color = color);

    /// <summary>
    /// Subscribing also makes the widget take the pointer in hit tests. Repeated calls add further
    /// listeners, and the wrapping lambda means the action itself cannot be used to unsubscribe.
    /// </summary>
    public static T OnClick<T>(this T widget, Action action)
        where T : Widget => widget.Set(it => it.Click += _ => action());

    public static T OnDown<T>(this T widget, Action action)
        where T : Widget => widget.Set(it => it.PointerDown += _ => action());

    /// <summary>
    /// Up goes to the widget that was pressed, even if the pointer has since left it, whereas Click
    /// needs the release to be over it with no drag.
    /// </summary>
    public static T OnUp<T>(this T widget, Action action)
        where T : Widget => widget.Set(it => it.PointerUp += _ => action());

    /// <summary>Sets whatever has no setter of its own here.</summary>
    public static T Set<T>(this T widget, Action<T> change)
        where T : Widget
    {
        change(widget);
        return widget;
    }

    /// <summary>
    /// Not generic, so a chain continues as a plain StackLayout from here; setters that need a more
    /// derived type go before it.
    /// </summary>
    public static StackLayout Gap(this StackLayout stack, float spacing) => stack.Set(it => it.Spacing = spacing);

    public static StackLayout Justified(this StackLayout stack, Align justify) => stack.Set(it => it.Justify = justify);

    public static Label TextAt(this Label label, Anchor anchor) => label.Set(it => it.TextAnchor = anchor);

    public static Label Font(this Label label, float size) => label.Set(it => it.FontSize = size);
}
