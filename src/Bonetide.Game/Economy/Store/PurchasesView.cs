/*
 * Carries the store's button presses out as events and writes the texts and visibility it is given
 * to its labels and buttons. Each Action method raises one event, and PurchasesViewController,
 * subscribed while the store is shown, decides whether anything is bought. Neither the connection
 * nor the ad limit is checked here. The numbers in the method names pair with the buttons: 10 is
 * the ad, and 50, 150, 345 and 750 are tiers 01 to 04.
 */
namespace Bonetide.Game;

/// <summary>The store: four gold packs, and one for watching an ad.</summary>
public sealed class PurchasesView : ViewBase
{
    public event Action? OnClose;
    public event Action? OnPurchaseWatch;
    public event Action? OnPurchaseGoldenPackTier01;
    public event Action? OnPurchaseGoldenPackTier02;
    public event Action? OnPurchaseGoldenPackTier03;
    public event Action? OnPurchaseGoldenPackTier04;

    /// <summary>
    /// These parts start as null and must be assigned before the first setter call, which would
    /// throw otherwise.
    /// </summary>
    public Label CoinsValue { get; set; } = null!;
    public SceneObject WatchPurchase { get; set; } = null!;
    public DisablableButtonView PurchaseWatchButton { get; set; } = null!;
    public DisablableButtonView GoldenPackTier01Button { get; set; } = null!;
    public DisablableButtonView GoldenPackTier02Button { get; set; } = null!;
    public DisablableButtonView GoldenPackTier03Button { get; set; } = null!;
    public DisablableButtonView GoldenPackTier04Button { get; set; } = null!;

    public void SetTextCoinsValue(string text) => CoinsValue.Text = text;

    public void SetTextCost10(string text) => PurchaseWatchButton.SetText(text);

    public void SetTextCost50(string text) => GoldenPackTier01Button.SetText(text);

    public void SetTextCost150(string text) => GoldenPackTier02Button.SetText(text);

    public void SetTextCost345(string text) => GoldenPackTier03Button.SetText(text);

    public void SetTextCost750(string text) => GoldenPackTier04Button.SetText(text);

    public void SetVisiblePurchaseWatch(bool isVisible) => WatchPurchase.SetActive(isVisible);

    /// <summary>
    /// An event without subscribers is null, so a press then does nothing.
    /// </summary>
    public void ActionClose() => OnClose?.Invoke();

    public void ActionPurchase10() => OnPurchaseWatch?.Invoke();

    public void ActionPurchase50() => OnPurchaseGoldenPackTier01?.Invoke();

    public void ActionPurchase150() => OnPurchaseGoldenPackTier02?.Invoke();

    public void ActionPurchase345() => OnPurchaseGoldenPackTier03?.Invoke();

    public void ActionPurchase750() => OnPurchaseGoldenPackTier04?.Invoke();
}
