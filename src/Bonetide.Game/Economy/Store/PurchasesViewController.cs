/*
 * Connects the store's view to the coin, network and purchase models for as long as the store is
 * shown. Show subscribes and Hide undoes the same subscriptions, so the two lists must stay in
 * step. Model changes come in through UpdateCoins and UpdateButtons; presses go out through Buy,
 * which lets one purchase run at a time. PurchasesViewModel holds the count of ad attempts, and
 * its change event leads back to UpdateButtons.
 */
namespace Bonetide.Game;

/// <summary>Runs the store: packs while online, and the ad offer until its limit is used up.</summary>
public sealed class PurchasesViewController : ModalViewController<PurchasesView>
{
    /// <summary>
    /// True from the start of a purchase until its answer arrives; presses in between are dropped,
    /// whichever button they come from.
    /// </summary>
    private bool _isBuying;

    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    [Inject]
    public PurchasesModel PurchasesModel { get; private set; } = null!;

    [Inject]
    public NetworkModel NetworkModel { get; private set; } = null!;

    [Inject]
    public PurchasesViewModel PurchasesViewModel { get; private set; } = null!;

    private IWatchPurchase Watch => PurchasesModel.GetInfo<IWatchPurchase>(PurchaseID.GoldenPackWatch)!;
    /// <summary>
    /// With a limit of 3, the ad is offered at counts 0, 1 and 2, but not at 3. The limit is tested
    /// first, so Watch is not looked up once it is used up. An ad that can already be purchased
    /// stays on offer without a connection.
    /// </summary>
    private bool IsWatchOffered =>
        PurchasesViewModel.IsHasLimitWatch && (Watch.IsCanPurchase || NetworkModel.IsHasConnection);

    protected override void Show()
    {
        AudioSystem.PlayOnce(AudioID.WindowOpen);
        // Subscribed before the status is refreshed, so that a change raised during that call is
        // not missed.
        NetworkModel.OnInternetConnectionStateChange += UpdateButtons;
        NetworkModel.UpdateInternetConnectionStatus();
        base.Show();
        CoinsModel.OnChange += UpdateCoins;
        PurchasesViewModel.OnChangeCountWatch += UpdateButtons;
        View.OnClose += Close;
        View.OnPurchaseWatch += OnWatch;
        View.OnPurchaseGoldenPackTier01 += OnTier01;
        View.OnPurchaseGoldenPackTier02 += OnTier02;
        View.OnPurchaseGoldenPackTier03 += OnTier03;
        View.OnPurchaseGoldenPackTier04 += OnTier04;
        UpdateButtons();
        UpdateCoins();
    }

    protected override void Hide()
    {
        NetworkModel.OnInternetConnectionStateChange -= UpdateButtons;
        CoinsModel.OnChange -= UpdateCoins;
        PurchasesViewModel.OnChangeCountWatch -= UpdateButtons;
        View.OnClose -= Close;
        View.OnPurchaseWatch -= OnWatch;
        View.OnPurchaseGoldenPackTier01 -= OnTier01;
        View.OnPurchaseGoldenPackTier02 -= OnTier02;
        View.OnPurchaseGoldenPackTier03 -= OnTier03;
        View.OnPurchaseGoldenPackTier04 -= OnTier04;
        base.Hide();
    }

    protected override void SetLocalization() => View.SetTextCost10(Text(LocalizationKeyID.GameStore_WatchBtn));

    private void UpdateCoins() => View.SetTextCoinsValue(CoinsModel.Coins.ToString());

    private void UpdateButtons()
    {
        var isOnline = NetworkModel.IsHasConnection;
        View.GoldenPackTier01Button.SetIsVisible(isOnline);
        View.GoldenPackTier02Button.SetIsVisible(isOnline);
        View.GoldenPackTier03Button.SetIsVisible(isOnline);
        View.GoldenPackTier04Button.SetIsVisible(isOnline);
        View.PurchaseWatchButton.SetIsVisible(IsWatchOffered);
        View.SetVisiblePurchaseWatch(IsWatchOffered);
        // Runs on each refresh, so after an attempt the next ad is prepared if the limit still
        // allows one.
        if (IsWatchOffered)
            Watch.Prepere();
    }

    private void OnWatch() => Buy(PurchaseID.GoldenPackWatch, IsWatchOffered);

    private void OnTier01() => Buy(PurchaseID.GoldenPackTier01, NetworkModel.IsHasConnection);

    private void OnTier02() => Buy(PurchaseID.GoldenPackTier02, NetworkModel.IsHasConnection);

    private void OnTier03() => Buy(PurchaseID.GoldenPackTier03, NetworkModel.IsHasConnection);

    private void OnTier04() => Buy(PurchaseID.GoldenPackTier04, NetworkModel.IsHasConnection);

    private void Buy(PurchaseID id, bool isOffered)
    {
        // The offer is tested again at the press, not taken from what the buttons last showed.
        if (_isBuying || !isOffered)
            return;
        PlayButtonSound();
        // Set before the call: an answer given inside Purchase would otherwise be overwritten, and
        // the store would stay blocked.
        _isBuying = true;
        PurchasesModel.Purchase(
            id,
            _ =>
            {
                _isBuying = false;
                // The limit counts attempts, not rewards.
                if (id == PurchaseID.GoldenPackWatch)
                    PurchasesViewModel.Watching();
                UpdateButtons();
            }
        );
    }
}
