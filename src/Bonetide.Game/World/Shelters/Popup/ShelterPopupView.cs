/*
 * Holds the popup's widgets, taking values in through setters and sending presses out as events,
 * with no rules of its own. ShelterPopupViewController subscribes to OnBuy and OnClose when the
 * popup is shown, fills in the texts and pictures, and unsubscribes when it is hidden.
 */
namespace Bonetide.Game;

/// <summary>The popup on which the shelter is bought and upgraded.</summary>
public sealed class ShelterPopupView : ViewBase
{
    public event Action? OnBuy;
    public event Action? OnClose;

    /// <summary>Holds the cost lines.</summary>
    public Widget Container { get; set; } = null!;
    public Image MainIcon { get; set; } = null!;
    public Image InfoImage { get; set; } = null!;
    /// <summary>
    /// The controller picks the numbered pictures by the level on offer, not the level owned: no
    /// shelter gives 1, level 0 gives 2 and level 1 gives 3.
    /// </summary>
    public Sprite ShelterShip1 { get; set; } = null!;
    public Sprite ShelterShip2 { get; set; } = null!;
    public Sprite ShelterShip3 { get; set; } = null!;
    public Sprite ShelterShipInfo1 { get; set; } = null!;
    public Sprite ShelterShipInfo2 { get; set; } = null!;
    public Sprite ShelterShipInfo3 { get; set; } = null!;
    /// <summary>
    /// Shown beside ShelterShip3 from level 2 up, where SoonText takes the place of the buy panel.
    /// </summary>
    public Sprite ShelterShipInfoLast { get; set; } = null!;
    public Widget BuyPanelObject { get; set; } = null!;
    public Button BuildButton { get; set; } = null!;
    public Label BuildButtonText { get; set; } = null!;
    public Label DescriptionNameText { get; set; } = null!;
    public Label DescriptionText { get; set; } = null!;
    public Label ResurectText { get; set; } = null!;
    public Label FurnaceText { get; set; } = null!;
    public Label WaterPurifierText { get; set; } = null!;
    public Label ShelterFortressText { get; set; } = null!;
    public Label ItemsBoxText { get; set; } = null!;
    public Label CoinsInDayText { get; set; } = null!;
    public Label SoonText { get; set; } = null!;
    public Widget ObjectToScale { get; set; } = null!;

    /// <summary>
    /// Does nothing while no controller is subscribed.
    /// </summary>
    public void ActionBuy() => OnBuy?.Invoke();

    public void ActionClose() => OnClose?.Invoke();

    /// <summary>
    /// Changes MainIcon, in spite of its name.
    /// </summary>
    public void SetBackground(Sprite sprite) => MainIcon.Sprite = sprite;

    public void SetImageInfo(Sprite sprite) => InfoImage.Sprite = sprite;

    /// <summary>
    /// Both widgets are set from one flag, so the panel and the "soon" label never show together.
    /// </summary>
    public void SetIsVisibleBuyPanel(bool isVisible) =>
        (BuyPanelObject.Visible, SoonText.Visible) = (isVisible, !isVisible);

    /// <summary>
    /// Only switches the button; the controller checks the price again when OnBuy arrives.
    /// </summary>
    public void SetIsAffordable(bool isAffordable) => BuildButton.Interactable = isAffordable;

    public void SetTextBuildButton(string text) => BuildButtonText.Text = text;

    public void SetTextDescriptionName(string text) => DescriptionNameText.Text = text;

    public void SetTextDescription(string text) => DescriptionText.Text = text;

    public void SetTextResurect(string text) => ResurectText.Text = text;

    public void SetTextFurnace(string text) => FurnaceText.Text = text;

    public void SetTextWaterPurifier(string text) => WaterPurifierText.Text = text;

    public void SetTextShelterFortress(string text) => ShelterFortressText.Text = text;

    public void SetTextItemsBox(string text) => ItemsBoxText.Text = text;

    public void SetTextCoinsInDay(string text) => CoinsInDayText.Text = text;

    public void SetTextSoon(string text) => SoonText.Text = text;

    public void SetLessScale(Vector3 scale) => ObjectToScale.Transform.LocalScale = scale;
}
