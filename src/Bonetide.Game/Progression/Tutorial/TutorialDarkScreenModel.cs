namespace Bonetide.Game;

/// <summary>The step at which the tutorial's overlay of the controls opens.</summary>
public sealed class TutorialDarkScreenModel : Component
{
    public int StepToShowScreen { get; init; }
}
