namespace Bonetide.Game;

/// <summary>The item of the defence panel.</summary>
public sealed class InfoPanelDefenceViewModel : InfoPanelModelBase
{
    public int HealthValue => IntOf(ItemPropertyNames.ObjectHealth) ?? 0;
}
