namespace Bonetide.Desktop;

/// <summary>Draws a whole frame of one app: its world, then its UI.</summary>
public sealed class FramePainter(App app, GameWindow window, SceneRenderer renderer) : IDisposable
{
    public void Paint()
    {
        window.BeginFrame();
        renderer.Draw(app);
    }

    public void Dispose() { }
}
