namespace Bonetide.Desktop;

/// <summary>Draws whole frames into the open window: an app's world, then its UI.</summary>
public sealed class FramePainter(Log log) : IDisposable
{
    private readonly UiDrawer _ui = new(log);

    public SceneRenderer World { get; } = new();

    public void Paint(App app, bool withUi = true)
    {
        Raylib_cs.Raylib.BeginDrawing();
        World.Draw(app);
        if (withUi)
            _ui.Draw(app);
    }

    public void Dispose()
    {
        _ui.Dispose();
        World.Dispose();
    }
}
