namespace Bonetide.Game;

/// <summary>The HUD button that opens the settings.</summary>
public sealed class SettingsButtonView : ViewBase
{
    public event Action? OnDown;

    public void Down()
    {
        AdvertisingSystem.ADShowNative(App);
        OnDown?.Invoke();
    }
}
