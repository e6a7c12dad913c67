namespace Bonetide.Game;

/// <summary>Runs the inventory screen: the shared item rules, and the player's portrait, vitals and blueprints.</summary>
public sealed class InventoryPlayerViewController : ItemScreenController<InventoryPlayerView>
{
    [Inject]
    public InventoryPlayerViewModel InventoryPlayerViewModel { get; private set; } = null!;

    [Inject]
    public PlayerHealthModel PlayerHealthModel { get; private set; } = null!;

    [Inject]
    public PlayerFoodModel PlayerFoodModel { get; private set; } = null!;

    [Inject]
    public PlayerWaterModel PlayerWaterModel { get; private set; } = null!;

    [Inject]
    public PlayerHealProcessModel PlayerHealProcessModel { get; private set; } = null!;

    [Inject]
    public PlayerEatProcessModel PlayerEatProcessModel { get; private set; } = null!;

    [Inject]
    public PlayerDrinkProcessModel PlayerDrinkProcessModel { get; private set; } = null!;

    [Inject]
    public BluePrintsModel BluePrintsModel { get; private set; } = null!;

    [Inject]
    public PlayerProfileModel PlayerProfileModel { get; private set; } = null!;

    protected override ItemScreenViewModel ViewModel => InventoryPlayerViewModel;
    protected override bool RepairsToWholeDurability => true;

    protected override void Show()
    {
        base.Show();
        BluePrintsModel.OnChange += UpdateBluePrints;
        PlayerHealProcessModel.OnAddHeal += View.Health.Enlarge;
        PlayerHealProcessModel.OnEndHeal += View.Health.Rest;
        PlayerEatProcessModel.OnAddEat += View.Eat.Enlarge;
        PlayerEatProcessModel.OnEndEat += View.Eat.Rest;
        PlayerDrinkProcessModel.OnAddDrink += View.Water.Enlarge;
        PlayerDrinkProcessModel.OnEndDrink += View.Water.Rest;
        UpdateProfile();
        UpdateVitals();
        UpdateBluePrints();
    }

    protected override void Hide()
    {
        BluePrintsModel.OnChange -= UpdateBluePrints;
        PlayerHealProcessModel.OnAddHeal -= View.Health.Enlarge;
        PlayerHealProcessModel.OnEndHeal -= View.Health.Rest;
        PlayerEatProcessModel.OnAddEat -= View.Eat.Enlarge;
        PlayerEatProcessModel.OnEndEat -= View.Eat.Rest;
        PlayerDrinkProcessModel.OnAddDrink -= View.Water.Enlarge;
        PlayerDrinkProcessModel.OnEndDrink -= View.Water.Rest;
        base.Hide();
    }

    protected override void OnUpdateConsumePlayerHandler()
    {
        base.OnUpdateConsumePlayerHandler();
        UpdateVitals();
    }

    private void UpdateProfile()
    {
        View.PlayerImage.Sprite = PlayerProfileModel.PlayerAvatar;
        View.PlayerName.Text = PlayerProfileModel.PlayerName;
    }

    private void UpdateVitals()
    {
        View.Health.Set(PlayerHealthModel);
        View.Eat.Set(PlayerFoodModel);
        View.Water.Set(PlayerWaterModel);
    }

    private void UpdateBluePrints() => View.BlueprintsValue.Text = BluePrintsModel.BluePrints.ToString();
}
