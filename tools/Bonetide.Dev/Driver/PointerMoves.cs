namespace Bonetide.Dev;

/// <summary>Works the UI with the pointer. A widget is named by itself, or by a view or other component on its object.</summary>
public static class PointerMoves
{
    /// <summary>Clicks a widget, or the first thing in it that takes the pointer; fails if a player could not.</summary>
    public static Play Click(this Play game, Component target) => game.PointAt(target).Press(Key.MouseLeft);

    /// <summary>Clicks the button that shows a text.</summary>
    public static Play Click(this Play game, string text) =>
        game.Click(
            game.Scene.FindAll<Label>()
                .Where(label => label.Text == text)
                .Select(label => label.GetInParent<Control>())
                .LastOrDefault(control => control is not null)
                ?? throw new PlayException($"No shown button reads \"{text}\".")
        );

    public static Play Drag(this Play game, Component from, Component to) =>
        game.Drag(from, WidgetOf(to).ScreenRect.Center);

    /// <summary>Drags to a position in window pixels.</summary>
    public static Play Drag(this Play game, Component from, Vector2 to)
    {
        var start = game.PointAt(from).Hold(Key.MouseLeft).App.Input.PointerPosition;
        return game.PointAt((start + to) / 2).PointAt(to).Release(Key.MouseLeft);
    }

    /// <summary>Presses a slider at a share of its length.</summary>
    public static Play Slide(this Play game, Slider slider, float share)
    {
        var rect = slider.ScreenRect;
        var inset = slider.Padding.Left * rect.Width / slider.Rect.Width;
        return game.Drag(slider, rect.Center with { X = Maths.Lerp(rect.X + inset, rect.Max.X - inset, share) });
    }

    public static Play Choose(this Play game, Dropdown dropdown, int option) =>
        game.Click(dropdown).Click(dropdown.Items[option]);

    public static Play PointAt(this Play game, Vector2 position)
    {
        game.App.Input.PointerPosition = position;
        return game.Step();
    }

    /// <summary>Moves onto a widget, scrolling it into sight and freeing a locked pointer with K first.</summary>
    public static Play PointAt(this Play game, Component target)
    {
        if (game.App.Input.IsPointerLocked && game.Step().App.Input.IsPointerLocked)
            game.Press(Key.K);
        var widget = WidgetOf(target);
        widget.Parent?.GetInParent<ScrollView>()?.Reveal(widget);
        foreach (var part in widget.Object.GetAllInChildren<Widget>())
        {
            if (
                game.App.Ui.WidgetAt(part.ScreenRect.Center) is { } hit
                && (hit.Transform.IsChildOf(widget.Transform) || hit == widget.GetInParent<Control>())
            )
                return game.PointAt(part.ScreenRect.Center);
        }
        var cover = game.App.Ui.WidgetAt(widget.ScreenRect.Center);
        throw new PlayException($"The pointer cannot reach {target}; it meets {cover?.ToString() ?? "nothing"}.");
    }

    /// <summary>The texts that a view shows, in drawing order.</summary>
    public static List<string> ShownTexts(this Component view) =>
        view.Object.GetAllInChildren<Label>().ConvertAll(label => label.Text);

    private static Widget WidgetOf(Component target) =>
        target.Object.ActiveInHierarchy
            ? target.Object.Require<Widget>()
            : throw new PlayException($"{target} is not shown.");
}
