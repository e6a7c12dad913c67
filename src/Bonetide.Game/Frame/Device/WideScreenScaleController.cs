/*
 * Sets the canvas's reference resolution once, on Enable, and leaves it alone at an aspect of 2.1
 * or less.
 */
namespace Bonetide.Game;

public interface IWideScreenScaleController;

/// <summary>Widens the interface's reference resolution on very wide screens.</summary>
public sealed class WideScreenScaleController : IController, IWideScreenScaleController
{
    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    public void Enable()
    {
        var screen = ViewsSystem.App.Device.ScreenSize;
        var aspect = screen.X / screen.Y;
        // A 2400 by 1080 screen has an aspect of about 2.22 and gets 2100; 2520 by 1080, about
        // 2.33, gets 2300.
        if (aspect > 2.1f)
            ViewsSystem.GetInChildren<Canvas>()!.ReferenceResolution = new Vector2(aspect > 2.3f ? 2300 : 2100, 1080);
    }

    public void Start() { }

    public void Disable() { }
}
