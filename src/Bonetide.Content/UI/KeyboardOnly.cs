namespace Bonetide.Content;

/// <summary>Hides its object when the game is played by touch.</summary>
public sealed class KeyboardOnly : Component
{
    protected override void OnFirstFrame() => Object.SetActive(!App.Device.IsTouch);
}
