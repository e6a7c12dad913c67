/*
 * Reads the three changes from the item's properties, taking 0 for any that the item lacks.
 */
namespace Bonetide.Game;

/// <summary>The item of the food panel.</summary>
public sealed class InfoPanelFoodViewModel : InfoPanelModelBase
{
    public int HealthValue => IntOf(ItemPropertyNames.HealthChange) ?? 0;
    public int HungerValue => IntOf(ItemPropertyNames.HungerChange) ?? 0;
    public int ThirstValue => IntOf(ItemPropertyNames.ThirstChange) ?? 0;
}
