namespace Bonetide.Game;

/// <summary>Announces that the player has confirmed a game reset.</summary>
public sealed class SettingsViewModel : Component
{
    public event Action? OnResetGame;

    public void ResetGame() => OnResetGame?.Invoke();
}
