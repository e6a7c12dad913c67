namespace Bonetide.Game;

/// <summary>Holds the gold or the watch variant of a button that sells cells, and runs its purchase.</summary>
public abstract class OfferButton(ViewsSystem views, GoldOrWatch goldOrWatch, ViewConfigID gold, ViewConfigID watch)
{
    private Action _buy = null!;

    public OfferView? View { get; private set; }

    /// <summary>Replaces the button shown so far; the new one fills <paramref name="container"/>.</summary>
    public void Show(Transform container, PurchaseOffer offer, Action onBought)
    {
        Hide();
        View = views.Show<OfferView>(goldOrWatch.Prepare(offer) ? watch : gold, container);
        if (View is GoldOfferView priced)
            priced.GoldValue.Text = goldOrWatch.Price(offer).ToString();
        View.OnClick += _buy = () => goldOrWatch.Buy(offer, onBought);
    }

    public void Hide()
    {
        if (View is null)
            return;
        View.OnClick -= _buy;
        views.Hide(View);
        View = null;
    }
}
