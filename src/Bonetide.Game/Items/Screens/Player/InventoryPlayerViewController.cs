/*
 * Binds the inventory view to the player's models between Show and Hide. Show subscribes first and
 * then pushes the current login state, profile, vitals and blueprints, so the labels do not wait
 * for a change event; after that the events drive the update methods. Login opens an account view
 * and follows it until the login succeeds or that view hides, while logout resets the backend
 * session. Hide undoes the subscriptions made in Show, so a handler added to one has to be added
 * to the other.
 */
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

    [Inject]
    public BackendModel BackendModel { get; private set; } = null!;

    [Inject]
    public BackendClient BackendClient { get; private set; } = null!;

    /// <summary>
    /// Set only while a login attempt is being followed: OnUserLogin fills it and
    /// OnAccountViewClose clears it.
    /// </summary>
    public IView? AccountView { get; private set; }

    protected override ItemScreenViewModel ViewModel => InventoryPlayerViewModel;
    protected override bool RepairsToWholeDurability => true;

    protected override void Show()
    {
        base.Show();
        BluePrintsModel.OnChange += UpdateBluePrints;
        // The screen leaves the world running, so the vitals go on changing under it.
        PlayerHealthModel.OnChange += UpdateVitals;
        PlayerFoodModel.OnChange += UpdateVitals;
        PlayerWaterModel.OnChange += UpdateVitals;
        // These events reach the label's font size directly and leave its number alone, which
        // changes through UpdateVitals.
        PlayerHealProcessModel.OnAddHeal += View.Health.Enlarge;
        PlayerHealProcessModel.OnEndHeal += View.Health.Rest;
        PlayerEatProcessModel.OnAddEat += View.Eat.Enlarge;
        PlayerEatProcessModel.OnEndEat += View.Eat.Rest;
        PlayerDrinkProcessModel.OnAddDrink += View.Water.Enlarge;
        PlayerDrinkProcessModel.OnEndDrink += View.Water.Rest;
        View.OnUserLogin += OnUserLogin;
        View.OnUserLogout += OnUserLogout;
        // Both have to hold: a logged-in user in the model without an authenticated client shows
        // as logged out.
        View.SetIsLogined(BackendModel.IsHasUserLogined && BackendClient.IsAuthenticated);
        UpdateProfile();
        UpdateVitals();
        UpdateBluePrints();
    }

    protected override void Hide()
    {
        BluePrintsModel.OnChange -= UpdateBluePrints;
        PlayerHealthModel.OnChange -= UpdateVitals;
        PlayerFoodModel.OnChange -= UpdateVitals;
        PlayerWaterModel.OnChange -= UpdateVitals;
        // Removal works because a delegate made from the same method on the same object equals the
        // one added, so View.Health, View.Eat and View.Water must still be the objects they were
        // in Show.
        PlayerHealProcessModel.OnAddHeal -= View.Health.Enlarge;
        PlayerHealProcessModel.OnEndHeal -= View.Health.Rest;
        PlayerEatProcessModel.OnAddEat -= View.Eat.Enlarge;
        PlayerEatProcessModel.OnEndEat -= View.Eat.Rest;
        PlayerDrinkProcessModel.OnAddDrink -= View.Water.Enlarge;
        PlayerDrinkProcessModel.OnEndDrink -= View.Water.Rest;
        View.OnUserLogin -= OnUserLogin;
        View.OnUserLogout -= OnUserLogout;
        base.Hide();
    }

    private void OnUserLogin()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        AccountView = ViewsSystem.Show(ViewConfigID.BackendAccount);
        BackendModel.OnUserLogined += OnAuthSuccess;
        AccountView.OnHide += OnAccountViewClose;
    }

    private void OnAuthSuccess()
    {
        View.SetIsLogined(true);
        UpdateProfile();
        // Runs the close path by hand to drop both subscriptions and the reference, so a later
        // OnHide of the account view no longer reaches this controller.
        OnAccountViewClose(AccountView!);
    }

    private void OnAccountViewClose(IView account)
    {
        BackendModel.OnUserLogined -= OnAuthSuccess;
        account.OnHide -= OnAccountViewClose;
        AccountView = null;
    }

    private void OnUserLogout()
    {
        AudioSystem.PlayOnce(AudioID.Button);
        BackendClient.Reset();
        BackendModel.Logout();
        // Read after Logout, so it tests what is left then: a device login still on record is sent
        // again under the user name, while the view shows the user as logged out either way.
        if (BackendModel.IsHasUserDeviceLogined)
            BackendClient.Send(new BackendRequest.DeviceLogin(BackendModel.UserName));
        View.SetIsLogined(false);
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
