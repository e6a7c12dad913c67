/*
 * Passes the popup's two button presses on as events and writes the texts, price and button
 * visibility it is given, deciding nothing itself. InventoryFullOffer shows the popup and listens
 * to OnBack and OnExpand, while InventoryIsFillPopupViewController calls the setters.
 */
namespace Bonetide.Game;

/// <summary>Says that there is no room, and offers a larger inventory.</summary>
public sealed class InventoryIsFillPopupView : ViewBase
{
    public event Action? OnBack;
    public event Action? OnExpand;

    public Label CountCoin { get; set; } = null!;
    public Label MessageText { get; set; } = null!;
    public Label BackButtonText { get; set; } = null!;
    public Label ExpandGoldButtonText { get; set; } = null!;
    public Label ExpandWatchButtonText { get; set; } = null!;
    /// <summary>
    /// The controller shows either this button or the watch one, from a single condition; both
    /// raise the same OnExpand, so the listener learns nothing about which was pressed.
    /// </summary>
    public Widget ExpandButtonGold { get; set; } = null!;
    public Widget ExpandButtonWatch { get; set; } = null!;

    public void Back() => OnBack?.Invoke();

    public void Expand() => OnExpand?.Invoke();

    public void SetIsVisibleExpandGoldButton(bool isVisible) => ExpandButtonGold.Visible = isVisible;

    public void SetIsVisibleExpandWatchButton(bool isVisible) => ExpandButtonWatch.Visible = isVisible;

    public void SetCountCoin(string text) => CountCoin.Text = text;

    public void SetTextMessageText(string text) => MessageText.Text = text;

    public void SetTextBackButton(string text) => BackButtonText.Text = text;

    public void SetTextExpandGoldButton(string text) => ExpandGoldButtonText.Text = text;

    public void SetTextExpandWatchButton(string text) => ExpandWatchButtonText.Text = text;
}
