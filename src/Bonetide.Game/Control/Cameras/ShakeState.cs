namespace Bonetide.Game;

/// <summary>The stages of a camera shake.</summary>
public enum ShakeState
{
    FadingIn,
    FadingOut,
    Sustained,
    Inactive,
}
