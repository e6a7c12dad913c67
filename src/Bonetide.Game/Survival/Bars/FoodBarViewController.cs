/*
 * Plugs the player's food, its refill-offer model and the remotely configured food offer into
 * VitalBarViewController, which does the drawing, the trailing strip and the sale.
 */
namespace Bonetide.Game;

/// <summary>Runs the food bar.</summary>
public sealed class FoodBarViewController : VitalBarViewController<FoodBarView>
{
    [Inject]
    public PlayerFoodModel PlayerFoodModel { get; private set; } = null!;

    [Inject]
    public PlayerFoodBarViewModel PlayerFoodBarViewModel { get; private set; } = null!;

    protected override ReserveVitalModel Vital => PlayerFoodModel;
    protected override VitalBarViewModel Model => PlayerFoodBarViewModel;
    protected override PurchaseOffer Offer => RemoteSettingsModel.FoodAddonRemoteSettings.AddonOffer;
}
