namespace Bonetide.Game;

/// <summary>The item of the medicine panel.</summary>
public sealed class InfoPanelMedicineViewModel : InfoPanelModelBase
{
    public int HealthValue => IntOf(ItemPropertyNames.HealthChange) ?? 0;
}
