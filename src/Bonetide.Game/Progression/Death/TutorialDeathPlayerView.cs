namespace Bonetide.Game;

/// <summary>The newcomer's death screen: a word of advice and one free way back to the start point.</summary>
public sealed class TutorialDeathPlayerView : ViewAnimateBase
{
    public event Action? OnResurrect;

    public Button ResurrectButton { get; set; } = null!;

    public void Resurrect() => OnResurrect?.Invoke();
}
