/*
 * Plugs the player's water, its refill-offer model and the remotely configured water offer into
 * VitalBarViewController, which draws the bar, picks the refill button and runs the purchase.
 */
namespace Bonetide.Game;

/// <summary>Runs the water bar.</summary>
public sealed class WaterBarViewController : VitalBarViewController<WaterBarView>
{
    [Inject]
    public PlayerWaterModel PlayerWaterModel { get; private set; } = null!;

    [Inject]
    public PlayerWaterBarViewModel PlayerWaterBarViewModel { get; private set; } = null!;

    protected override ReserveVitalModel Vital => PlayerWaterModel;
    protected override VitalBarViewModel Model => PlayerWaterBarViewModel;
    protected override PurchaseOffer Offer => RemoteSettingsModel.WaterAddonRemoteSettings.AddonOffer;
}
