/*
 * Shows the two abilities and rates damage and durability on bars, which stay empty for an absent
 * value.
 */
namespace Bonetide.Game;

/// <summary>Fills the weapon panel.</summary>
public sealed class InfoPanelWeaponViewController
    : InfoPanelControllerBase<InfoPanelWeaponView, InfoPanelWeaponViewModel>
{
    protected override void Fill()
    {
        ShowAbilities(View);
        View.DamageBar.Show(Model.WeaponDamage);
        View.DurabilityBar.Show(Model.WeaponDurability);
    }
}
