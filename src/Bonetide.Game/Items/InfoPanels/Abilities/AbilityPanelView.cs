namespace Bonetide.Game;

/// <summary>An information panel with two abilities in place of a description.</summary>
public abstract class AbilityPanelView : InfoPanelViewBase
{
    public AbilityView FirstAbility { get; set; } = null!;
    public AbilityView SecondAbility { get; set; } = null!;
}
