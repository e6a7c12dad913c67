using System.Globalization;

namespace Bonetide.Game;

/// <summary>Counts the resurrection offer down in real time and resurrects the player in place for an ad or for gold.</summary>
public sealed class DeathPlayerViewController : ViewControllerBase<DeathPlayerView>
{
    private float _tickProgress;
    private bool _isResurrectProgressActive;

    // From the opening until the countdown runs out or a purchase resurrects: while it stands, Watch may ask for an ad.
    private bool _isOfferStanding;

    // The frame in which the ad was asked for, while its outcome is awaited, and whether the countdown ran then.
    private long? _adAskedFrame;
    private bool _wasCounting;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public LoseViewModel LoseViewModel { get; private set; } = null!;

    [Inject]
    public PlayerRevival PlayerRevival { get; private set; } = null!;

    [Inject]
    public PlayerEventHandler PlayerEventHandler { get; private set; } = null!;

    [Inject]
    public PlayerDeathModel PlayerDeathModel { get; private set; } = null!;

    [Inject]
    public PlayerProfileModel PlayerProfileModel { get; private set; } = null!;

    [Inject]
    public PurchasesModel PurchasesModel { get; private set; } = null!;

    [Inject]
    public InventoryModel InventoryModel { get; private set; } = null!;

    [Inject]
    public HotBarModel HotBarModel { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public WorldObjectCreator WorldObjectCreator { get; private set; } = null!;

    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    [Inject]
    public NetworkModel NetworkModel { get; private set; } = null!;

    [Inject]
    public PlayerBleedingDamagerModel PlayerBleedingDamagerModel { get; private set; } = null!;

    [Inject]
    public PlayerPoisonDamagerModel PlayerPoisonDamagerModel { get; private set; } = null!;

    public IWatchPurchase? WatchPurchaseResurectPlayer =>
        PurchasesModel.GetInfo<IWatchPurchase>(PurchaseID.ResurrectPlayerWatch);

    private string SecondsLeft => Math.Max(0, _tickProgress).ToString("0.0", CultureInfo.InvariantCulture);

    private int GoldCost => PurchasesModel.GetInfo<IPurchaseCoinInfo>(PurchaseID.ResurrectPlayerGold)!.CoinCost;

    // An empty list has nothing left to give, whatever the saved flag says.
    private bool HasBonus => !LoseViewModel.BonusReceived && LoseViewModel.BonusItems.Count > 0;

    protected override void Show()
    {
        _isResurrectProgressActive = false;
        (_isOfferStanding, _adAskedFrame, _wasCounting) = (true, null, false);
        View.OnShow += OnShow;
        View.OnWatchAsked += OnWatchAsked;
        NetworkModel.OnInternetConnectionStateChange += UpdateResurectButton;
        NetworkModel.UpdateInternetConnectionStatus();
        UpdateResurectButton();
        View.SetResurrectGoldCostText(GoldCost);
        View.ShowGoldBonusObj(HasBonus);
        if (HasBonus)
            View.SetBonusImage(ItemsDB.GetItem(LoseViewModel.GetBonusItem()).Icon);
        View.SetPlayerScore(PlayerProfileModel.PlayerScore);
        View.SetResurrectTimeProgress(1);
    }

    protected override void Hide()
    {
        View.OnShow -= OnShow;
        View.OnWatch -= OnResurrectWatch;
        View.OnWatchAsked -= OnWatchAsked;
        View.OnGold -= OnResurrectGold;
        NetworkModel.OnInternetConnectionStateChange -= UpdateResurectButton;
        StopAllRoutines();
    }

    protected override void FrameStep()
    {
        ResumeAfterAnAdThatDidNotPay();
        if (!_isResurrectProgressActive)
            return;
        _tickProgress -= Time.UnscaledDelta;
        View.SetResurrectTimeProgress(Math.Max(0, _tickProgress / LoseViewModel.ResurrectTimeWait));
        if (_tickProgress > 0)
            return;
        _isResurrectProgressActive = false;
        OnEndResurrectTime();
    }

    private void UpdateResurectButton()
    {
        View.OnGold -= OnResurrectGold;
        View.OnWatch -= OnResurrectWatch;
        var isGold =
            LoseViewModel.ResurrectWatchCount >= LoseViewModel.WatchCountToResurrectGold
            || WatchPurchaseResurectPlayer is not { IsCanPurchase: true }
            || !NetworkModel.IsHasConnection;
        View.SelectResurrectButton(isGold);
        if (isGold)
        {
            View.OnGold += OnResurrectGold;
            return;
        }
        WatchPurchaseResurectPlayer?.Prepere();
        View.OnWatch += OnResurrectWatch;
    }

    private void OnShow(IView view)
    {
        _tickProgress = LoseViewModel.ResurrectTimeWait;
        if (_adAskedFrame is null)
            _isResurrectProgressActive = true;
        else
            _wasCounting = true;
    }

    private void OnEndResurrectTime()
    {
        Log.Info("The resurrection offer ran out.");
        _isOfferStanding = false;
        if (LoseViewModel.ResurrectWatchCount >= LoseViewModel.WatchCountToResurrectGold)
            LoseViewModel.ResetResurrectWatchCount();
        LoseViewModel.EndResurrectTime();
        ViewsSystem.Hide(View);
    }

    private void OnResurrectGold()
    {
        AudioSystem.PlayOnce(AudioID.WindowOpen);
        // Too little gold starts nothing, so the countdown goes on and the player may still let it run out.
        if (CoinsModel.Coins < GoldCost)
            return;
        _isResurrectProgressActive = false;
        PurchasesModel.Purchase(PurchaseID.ResurrectPlayerGold, OnResurrectGoldPurchased);
    }

    private void OnResurrectGoldPurchased(PurchaseResult result)
    {
        if (result != PurchaseResult.Successfully)
        {
            _isResurrectProgressActive = true;
            return;
        }
        if (HasBonus)
        {
            var name = LoseViewModel.GetBonusItem();
            AddItemToPlayer(name);
            LoseViewModel.BonusItems.Remove(name);
            if (LoseViewModel.BonusItems.Count == 0)
                LoseViewModel.ReceiveBonus();
        }
        Resurrected();
    }

    // The press is heard in the frame's input, before its countdown step, which could end the offer under a card that the
    // player then sits out for nothing; and an offer that has run out, still fading, has no ad to give. So the ad is asked
    // for only while the offer stands, and the countdown holds from the press, as it does once the ad has been watched.
    // Each press says what became of it, so that a report from play can tell a refusal from a cancelled card.
    private void OnWatchAsked()
    {
        if (!_isOfferStanding)
        {
            Log.Info("Watch was pressed after the offer ended, so no ad is asked for.");
            return;
        }
        if (_adAskedFrame is not null)
        {
            Log.Info("Watch was pressed again while its ad is awaited.");
            return;
        }
        Log.Info($"Watch was pressed with {SecondsLeft} s of the offer left: an ad is asked for.");
        (_wasCounting, _isResurrectProgressActive) = (_isResurrectProgressActive, false);
        _adAskedFrame = Time.Frame;
        View.AskForAd();
    }

    // The game is not stepped while the card is up, and gets the card's call-back as the focus comes back, so a later
    // frame with the focus knows the outcome: without a call-back the ad was cancelled or never came, and the countdown
    // goes on from where it stood.
    private void ResumeAfterAnAdThatDidNotPay()
    {
        if (_adAskedFrame is not { } asked || Time.Frame <= asked || !App.HasFocus)
            return;
        _adAskedFrame = null;
        _isResurrectProgressActive = _wasCounting;
        Log.Info($"The ad was cancelled or did not come: the offer goes on with {SecondsLeft} s left.");
    }

    private void OnResurrectWatch()
    {
        Log.Info("The ad was watched: its reward revives the player.");
        _adAskedFrame = null;
        AudioSystem.PlayOnce(AudioID.WindowOpen);
        _isResurrectProgressActive = false;
        PurchasesModel.Purchase(PurchaseID.ResurrectPlayerWatch, OnResurrectWatchPurchased);
    }

    private void OnResurrectWatchPurchased(PurchaseResult result)
    {
        if (result != PurchaseResult.Successfully)
        {
            Log.Info($"The reward of the ad was refused ({result}): the offer goes on with {SecondsLeft} s left.");
            _isResurrectProgressActive = true;
            return;
        }
        LoseViewModel.UpdateResurrectWatchCount();
        Resurrected();
    }

    // Heard before the purchase's save, which is to write the life with what paid for it: the body stands up only once
    // the offer has faded, frames later, and a kill in between must find the player alive rather than paid and dead.
    private void Resurrected()
    {
        _isOfferStanding = false;
        PlayerRevival.Refill();
        LoseViewModel.RessurectAction();
        Resurrect();
        PlayerBleedingDamagerModel.SetHitFrom(false);
        PlayerPoisonDamagerModel.AddAntidote();
    }

    private void Resurrect()
    {
        PlayerRevival.ResetInput();
        View.OnHide += OnHideRestart;
        ViewsSystem.Hide(View);
    }

    private void OnHideRestart(IView view)
    {
        View.OnHide -= OnHideRestart;
        StopAllRoutines();
        PlayerRevival.StandUp();
        PlayerDeathModel.PrelimRevival();
        PlayerDeathModel.BeginImunitet();
    }

    private void AddItemToPlayer(string name)
    {
        Log.Info(name);
        var definition = ItemsDB.GetItem(name);
        var rest = InventoryModel.ItemsContainer.AddItems(definition.Id, 1);
        Log.Info(definition.Id.ToString());
        if (rest > 0)
            rest = HotBarModel.ItemsContainer.AddItems(definition.Id, rest);
        if (rest <= 0)
            return;
        WorldObjectCreator
            .Create(definition.WorldObjectID, PlayerEventHandler.SpawnPosition, Quaternion.Identity)
            .Object.GetInChildren<ItemPickup>()!
            .SetItemToAdd(new SavableItem(definition, rest));
    }
}
