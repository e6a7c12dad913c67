namespace Bonetide.Game;

/// <summary>Runs a screen's boost button: chooses its variant, keeps it up to date and makes the purchase.</summary>
public sealed class BoostOffer(ViewsSystem views, GoldOrWatch goldOrWatch, LocalizationModel localization)
{
    private PurchaseOffer _offer;
    private LocalizationKeyID _caption;
    private Action _onBought = null!;
    private float _shareLeft;

    public BoostButtonView? View { get; private set; }

    /// <summary>Replaces the button that is shown, so call it again when the connection changes.</summary>
    public void Show(Transform container, PurchaseOffer offer, LocalizationKeyID caption, Action onBought)
    {
        Hide();
        (_offer, _caption, _onBought) = (offer, caption, onBought);
        var id = goldOrWatch.Prepare(offer) ? ViewConfigID.BoostWatchButton : ViewConfigID.BoostGoldButton;
        View = views.Show<BoostButtonView>(id, container);
        View.OnClick += Buy;
        localization.OnChangeLanguage += UpdateCaption;
        UpdateCaption();
        UpdatePrice();
        UpdateProgress();
    }

    public void Hide()
    {
        if (View is null)
            return;
        localization.OnChangeLanguage -= UpdateCaption;
        View.OnClick -= Buy;
        views.Hide(View);
        View = null;
    }

    public void UpdatePrice() => (View as BoostButtonGoldView)?.SetCount($"{goldOrWatch.Price(_offer)}");

    /// <summary>Both in seconds. With none remaining, the button is full and can be pressed.</summary>
    public void SetProgress(float remaining, float total)
    {
        _shareLeft = remaining / total;
        UpdateProgress();
    }

    private void UpdateProgress()
    {
        var isRunning = _shareLeft > 0;
        View?.SetIsInteractable(!isRunning);
        View?.SetIsVisibleHandler(isRunning);
        View?.SetFillAmount(isRunning ? _shareLeft : 1);
    }

    private void UpdateCaption() => View?.SetText(localization.GetString(_caption));

    private void Buy() => goldOrWatch.Buy(_offer, _onBought);
}
