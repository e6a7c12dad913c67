namespace Bonetide.Game;

/// <summary>The controller of the icon that says the player is freezing.</summary>
public sealed class ColdStatusViewController : StatusIconViewController<ColdStatusView>
{
    private const float WideAspect = 2.1f;

    public bool IsWideScreen => App.Device.ScreenSize.X / App.Device.ScreenSize.Y > WideAspect;
}
