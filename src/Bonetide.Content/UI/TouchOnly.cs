namespace Bonetide.Content;

/// <summary>Hides its object unless the game is played by touch.</summary>
public sealed class TouchOnly : Component
{
    protected override void OnFirstFrame() => Object.SetActive(App.Device.IsTouch);
}
