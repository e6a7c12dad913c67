/*
 * Shows the player's account state and vitals beside the shared item cells, passes login and
 * logout presses on as events, and handles the coin button itself instead of leaving it to the
 * controller.
 */
namespace Bonetide.Game;

/// <summary>The player's cells beside their portrait, vitals and account.</summary>
public sealed class InventoryPlayerView : ItemScreenView
{
    public event Action? OnUserLogin;
    public event Action? OnUserLogout;

    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    public VitalValueView Health { get; set; } = null!;
    public VitalValueView Eat { get; set; } = null!;
    public VitalValueView Water { get; set; } = null!;
    public Label BlueprintsValue { get; set; } = null!;
    public Label PlayerName { get; set; } = null!;
    public Image PlayerImage { get; set; } = null!;
    public Widget LoginButton { get; set; } = null!;
    public Widget LogoutButton { get; set; } = null!;
    public Color LoginedPlayerColor { get; set; }
    public Color UnloginedPlayerColor { get; set; }

    /// <summary>
    /// Exactly one of the two account buttons is visible after this call.
    /// </summary>
    public void SetIsLogined(bool isLogined)
    {
        PlayerName.Color = isLogined ? LoginedPlayerColor : UnloginedPlayerColor;
        LoginButton.Visible = !isLogined;
        LogoutButton.Visible = isLogined;
    }

    public void UserLogin() => OnUserLogin?.Invoke();

    public void UserLogout() => OnUserLogout?.Invoke();

    /// <summary>
    /// Does not raise OnAddCoins, so the shared handler that opens the purchases view is not
    /// reached from here; Call_Back is handed over to credit the reward.
    /// </summary>
    public override void ActionAddCoins() => AdvertisingSystem.ADShowAward(App, "PlayerCoins", Call_Back);

    public void Call_Back() => CoinsModel.EarnWatchReward();
}
