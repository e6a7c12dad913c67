/*
 * Copies the gold and blueprint balances into the view, once at Show and then on each model's
 * change event, until Hide unsubscribes. The view's add-coins event opens the purchases window.
 */
namespace Bonetide.Game;

/// <summary>Keeps the gold counter's two numbers current.</summary>
public sealed class CoinsInfoViewController : ViewControllerBase<CoinsInfoView>
{
    [Inject]
    public BluePrintsModel BluePrintsModel { get; private set; } = null!;

    [Inject]
    public ViewsSystem ViewsSystem { get; private set; } = null!;

    [Inject]
    public CoinsModel CoinsModel { get; private set; } = null!;

    protected override void Show()
    {
        View.OnAddCoins += OnAddCoins;
        // CoinsModel raises this from Change, which Adjust calls; gold set directly through its
        // Coins property does not reach the counter by itself.
        CoinsModel.OnChange += UpdateCoins;
        BluePrintsModel.OnChange += UpdateBluePrints;
        // The events only report later changes, so the current numbers must be fetched here.
        UpdateCoins();
        UpdateBluePrints();
    }

    protected override void Hide()
    {
        View.OnAddCoins -= OnAddCoins;
        CoinsModel.OnChange -= UpdateCoins;
        BluePrintsModel.OnChange -= UpdateBluePrints;
    }

    private void OnAddCoins() => ViewsSystem.Show<PurchasesView>(ViewConfigID.Purchases);

    private void UpdateCoins() => View.DisplayedCoinsValue = CoinsModel.Coins;

    private void UpdateBluePrints() => View.SetTextBluePrintsValue(BluePrintsModel.BluePrints.ToString());
}
