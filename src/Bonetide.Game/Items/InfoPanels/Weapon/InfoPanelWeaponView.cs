namespace Bonetide.Game;

/// <summary>A weapon's name, abilities, damage and durability.</summary>
public sealed class InfoPanelWeaponView : AbilityPanelView
{
    public RatingBar DamageBar { get; set; } = null!;
    public RatingBar DurabilityBar { get; set; } = null!;
}
