/*
 * Hosts widgets on a canvas inside an empty app and plays the user for UI tests. Input calls set
 * the device state, run one frame and return the stage, so they can be chained.
 */
namespace Bonetide.Tests;

/// <summary>An empty app with a canvas whose units are pixels, and a mouse to work it.</summary>
public sealed class UiStage : IDisposable
{
    private readonly EmptyApp _app = new();

    public UiStage(params ReadOnlySpan<Widget> widgets)
    {
        // Matching the screen to the reference resolution makes the canvas scale 1. A test may set
        // another size afterwards.
        App.Device.ScreenSize = Canvas.ReferenceResolution;
        _app.Scene.Add(Canvas.With(widgets).Object);
    }

    public App App => _app.App;
    public Canvas Canvas { get; } = new();

    public UiStage MoveTo(Widget widget) => MoveTo(widget.ScreenRect.Center);

    public UiStage MoveTo(Vector2 position)
    {
        App.Input.PointerPosition = position;
        return Step();
    }

    public UiStage Down(Key key = Key.MouseLeft)
    {
        App.Input.Set(key, true);
        return Step();
    }

    public UiStage Up(Key key = Key.MouseLeft)
    {
        App.Input.Set(key, false);
        return Step();
    }

    public UiStage Click(Widget widget) => MoveTo(widget).Down().Up();

    public UiStage Step()
    {
        _app.Step();
        return this;
    }

    public DrawCommand[] Draw() => App.Ui.BuildDrawList().Commands.ToArray();

    /// <summary>
    /// Commands without a glyph, such as plain images, add nothing to the string.
    /// </summary>
    public string DrawnText() => string.Concat(Draw().Select(command => command.Glyph?.Character));

    public void Dispose() => _app.Dispose();
}
