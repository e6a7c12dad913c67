/*
 * Adds to the base HUD view a redness that follows health. Each visibility update sets the alpha
 * again, so that a view just shown does not wait for the next health change.
 */
namespace Bonetide.Game;

public interface IBloodEffectController;

/// <summary>Reddens the screen as the living player's health runs low.</summary>
public sealed class BloodEffectController() : LivingHudController(ViewConfigID.Blood), IBloodEffectController
{
    [Inject]
    public BloodEffectModel BloodEffectModel { get; private set; } = null!;

    public override void Enable()
    {
        PlayerHealthModel.OnChangeHealth += UpdateAlpha;
        PlayerHealthModel.OnDeath += UpdateViewVisible;
        base.Enable();
    }

    public override void Disable()
    {
        PlayerHealthModel.OnChangeHealth -= UpdateAlpha;
        PlayerHealthModel.OnDeath -= UpdateViewVisible;
        base.Disable();
    }

    protected override void UpdateViewVisible()
    {
        base.UpdateViewVisible();
        UpdateAlpha();
    }

    /// <summary>
    /// With a HealthMin of 40, health at 10 gives an alpha of 0.75, and 40 or more gives 0. Without
    /// a shown view nothing is set.
    /// </summary>
    private void UpdateAlpha() =>
        (View as BloodEffectView)?.SetAlpha(
            1 - Maths.Clamp01(PlayerHealthModel.HealthCurrent / BloodEffectModel.HealthMin)
        );
}
