/*
 * Plugs the player's health, its refill-offer model and the remotely configured offer into
 * VitalBarViewController, and extends the refill that the base class hands over as its purchase
 * callback.
 */
namespace Bonetide.Game;

/// <summary>Runs the health bar, whose refill also stops bleeding.</summary>
public sealed class HealthBarViewController : VitalBarViewController<HealthBarView>
{
    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthBarViewModel PlayerHealthBarViewModel { get; private set; } = null!;

    [Inject]
    public PlayerBleedingDamagerModel PlayerBleedingDamagerModel { get; private set; } = null!;

    protected override ReserveVitalModel Vital => PlayerHealthModel;
    protected override VitalBarViewModel Model => PlayerHealthBarViewModel;
    protected override PurchaseOffer Offer => RemoteSettingsModel.HealthAddonRemoteSettings.AddonOffer;

    protected override void Refill()
    {
        // Bleeding is ended before the base call tops health up to its maximum.
        PlayerBleedingDamagerModel.SetHitFrom(false);
        base.Refill();
    }
}
