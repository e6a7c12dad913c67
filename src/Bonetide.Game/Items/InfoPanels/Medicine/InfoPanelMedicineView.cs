namespace Bonetide.Game;

/// <summary>A medicine's name, healing and abilities.</summary>
public sealed class InfoPanelMedicineView : AbilityPanelView
{
    public Label HealthText { get; set; } = null!;
}
