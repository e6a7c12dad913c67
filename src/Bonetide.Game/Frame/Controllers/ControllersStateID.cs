namespace Bonetide.Game;

/// <summary>The sets of controllers that the game switches between.</summary>
public enum ControllersStateID
{
    None,
    StartUp,
    Default,
    Tutorial,
    TutorialBeginStep3,
    TutorialBeginStep6,
}
