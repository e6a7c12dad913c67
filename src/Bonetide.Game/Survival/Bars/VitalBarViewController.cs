/*
 * Redraws the bar whenever the vital changes, and lets each frame move only the strip. Every
 * redraw also picks the refill button: the choice is stored in the model, whose event then leads
 * to ShowOffer. A press goes through GoldOrWatch, which gets Refill as its callback. Subclasses
 * supply only the vital, the model and the offer.
 */
using static Bonetide.Game.VitalBarViewModel;

namespace Bonetide.Game;

/// <summary>Binds a bar to its vital, trails the value with a strip, and sells a refill when the vital runs low.</summary>
public abstract class VitalBarViewController<TView> : ViewControllerBase<TView>
    where TView : VitalBarView
{
    /// <summary>
    /// The value the strip trails from; it starts at 0 and chases the current value frame by frame.
    /// </summary>
    private float _pivotValue;
    private bool _isWaitingForVideo;

    [Inject]
    public RemoteSettingsModel RemoteSettingsModel { get; private set; } = null!;

    [Inject]
    public GoldOrWatch GoldOrWatch { get; private set; } = null!;

    [Inject]
    public NetworkModel NetworkModel { get; private set; } = null!;

    protected abstract ReserveVitalModel Vital { get; }
    protected abstract VitalBarViewModel Model { get; }
    protected abstract PurchaseOffer Offer { get; }

    private IWatchPurchase Watch => GoldOrWatch.WatchOf(Offer);

    protected override void Show()
    {
        Vital.OnChange += UpdateLevel;
        Vital.OnChangeAddonLevel += UpdateLevel;
        Model.OnChangeAddonButtonType += ShowOffer;
        View.OnAddAddon += OnAddAddonHandler;
        NetworkModel.OnInternetConnectionStateChange += UpdateTypeButtonAddon;
        NetworkModel.UpdateInternetConnectionStatus();
        View.SetTextBuyCoinsCount(GoldOrWatch.Price(Offer).ToString());
        // Comes after the subscriptions, because the buttons are set only through the model's
        // event that this call raises.
        UpdateLevel();
    }

    protected override void Hide()
    {
        Vital.OnChange -= UpdateLevel;
        Vital.OnChangeAddonLevel -= UpdateLevel;
        Model.OnChangeAddonButtonType -= ShowOffer;
        View.OnAddAddon -= OnAddAddonHandler;
        NetworkModel.OnInternetConnectionStateChange -= UpdateTypeButtonAddon;
    }

    protected override void FrameStep()
    {
        View.SetDelta(GetPositionX(_pivotValue), GetPositionX(Vital.Current));
        _pivotValue = Maths.Lerp(_pivotValue, Vital.Current, Time.Delta * View.DeltaSpeedMul);
    }

    protected virtual void Refill() => Vital.Adjust(Vital.Max - Vital.Current);

    /// <summary>
    /// Maps a value to a length from the bar's left end, on two scales that meet at Max. With Max
    /// 100, Bonus 50, BaseLength 200 and ReserveLength 80, a value of 130 gives 200 + 30 / 50 * 80
    /// = 248.
    /// </summary>
    private float GetPositionX(float value) =>
        value <= Vital.Max
            ? value / Vital.Max * View.BaseLength
            : View.BaseLength + (value - Vital.Max) / Vital.Bonus * View.ReserveLength;

    private void UpdateLevel()
    {
        View.SetValueFillAmount(Vital.Base / Vital.Max);
        View.SetIsVisibleValueAddon(Vital.Reserve > 0);
        View.SetValueAddonFillAmount(Vital.Reserve / Vital.Bonus);
        View.SetValue((int)Vital.Current);
        UpdateTypeButtonAddon();
    }

    private void UpdateTypeButtonAddon() =>
        Model.SetButtonAddonType(
            Vital.Current >= Model.ToShowButtonAddon ? ButtonAddonID.None
            : GoldOrWatch.IsWatch(Offer) ? ButtonAddonID.WatchVideo
            : ButtonAddonID.Buy
        );

    private void ShowOffer()
    {
        var isWatch = Model.ButtonAddonIDCurrent == ButtonAddonID.WatchVideo;
        View.SetIsVisibleBuyAddonButton(Model.ButtonAddonIDCurrent == ButtonAddonID.Buy);
        View.SetIsVisibleWatchVideoButton(isWatch && Watch.IsCanPurchase);
        if (!isWatch || Watch.IsCanPurchase || _isWaitingForVideo)
            return;
        // Set before Prepere, together with the subscription, so that redraws during the wait do
        // not subscribe again.
        _isWaitingForVideo = true;
        Watch.OnReady += OnReadyWatchPurchaseHandler;
        Watch.Prepere();
    }

    private void OnReadyWatchPurchaseHandler(bool isReady)
    {
        // Cleared first, so that the update below can ask for a video again if there is still none
        // to watch.
        _isWaitingForVideo = false;
        Watch.OnReady -= OnReadyWatchPurchaseHandler;
        UpdateTypeButtonAddon();
    }

    private void OnAddAddonHandler() => GoldOrWatch.Buy(Offer, Refill);
}
