namespace Bonetide.Game;

/// <summary>The item of the weapon panel.</summary>
public sealed class InfoPanelWeaponViewModel : InfoPanelModelBase
{
    public int? WeaponDamage => IntOf(ItemPropertyNames.Damage);
    public float? WeaponDurability => FloatOf(ItemPropertyNames.Durability);
}
