namespace Bonetide.Content;

// The roots of views. Each makes the view, lets the caller build its widgets, and returns the view.
public static partial class Theme
{
    /// <summary>A view on whatever widget is built: a cell, a list item, an overlay.</summary>
    public static T View<T>(Func<T, Widget> build)
        where T : Component, new()
    {
        var view = new T();
        build(view).Named(typeof(T).Name).Carrying(view);
        return view;
    }

    /// <summary>The widget that a view is on, for placing one view inside another.</summary>
    public static Widget Embed(Component view) => view.Object.Require<Widget>();

    /// <summary>A piece of the HUD; what is built fills the region.</summary>
    public static T Hud<T>(HudRegion region, Func<T, Widget> build)
        where T : Component, new() => View<T>(view => Layers(build(view)).In(region));

    /// <summary>What shows under the crosshair for the thing looked at.</summary>
    public static T Cursor<T>(Func<T, Widget> build)
        where T : Component, new() => Hud<T>(HudRegion.Cursor, view => build(view).At(Anchor.Top));

    /// <summary>A panel as tall as its content in the middle of a dimmed screen.</summary>
    public static T Popup<T>(float width, Func<T, Widget> build)
        where T : Component, new() => View<T>(view => Modal(Panel(build(view)).Wide(width).At(Anchor.Center)));

    /// <summary>A large panel on a dimmed screen, clear of the notification cards. It has 1496 by 816 units inside.</summary>
    public static T Window<T>(Func<T, Widget> build, float width = 1560, float height = 880)
        where T : Component, new() => View<T>(view => Modal(WindowPanel(build(view), width, height)));

    /// <summary>The panel of a window by itself, for a view that resizes it.</summary>
    public static Image WindowPanel(Widget content, float width = 1560, float height = 880) =>
        Panel(content).Size(width, height).At(Anchor.Center, y: 50);

    /// <summary>A view that hangs on a scene object, 100 units to the metre.</summary>
    public static T InWorld<T>(Func<T, Widget> build)
        where T : Component, new() => View<T>(view => new WorldCanvas().With(build(view)));

    /// <summary>Dims the screen, blocks what is below and frees the pointer.</summary>
    public static Image Modal(params ReadOnlySpan<Widget> children) =>
        new Image
        {
            Color = Veil,
            BlocksPointer = true,
            FreesPointer = true,
        }.With(children);

    /// <summary>A title over a rule, with a close button if there is something to call, and extras before that.</summary>
    public static Widget Header(Label title, Action? close = null, params ReadOnlySpan<Widget> extras)
    {
        var row = Row(title.TextAt(close is null ? Anchor.Center : Anchor.Left).Grow()).With(extras).Tall(60);
        return Column(close is null ? row : row.With(CloseButton(close)), Rule()).Gap(12).Tall(74);
    }

    public static T In<T>(this T widget, HudRegion region)
        where T : Widget => widget.Size(region.Width, region.Height).At(region.Anchor, region.X, region.Y);
}
