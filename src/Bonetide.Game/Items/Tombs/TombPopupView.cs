/*
 * Holds the widgets of the tomb popup and turns its button actions into events, with no decisions
 * of its own. The controller subscribes to the events while the popup is shown, fills the labels
 * and chooses which widgets are visible; an action raised with no subscriber does nothing.
 */
namespace Bonetide.Game;

/// <summary>Who lies in the tomb, how long they lived, and the two ways of taking their things back.</summary>
public sealed class TombPopupView : ViewBase
{
    public event Action? OnTakeWatch;
    public event Action? OnTakeGold;
    public event Action? OnClose;

    public Label PlayerNameText { get; set; } = null!;
    public Label TimeAliveValueText { get; set; } = null!;
    public Label KilledValueText { get; set; } = null!;
    public Label ShelterText { get; set; } = null!;
    public Label ShelterValueText { get; set; } = null!;
    public Label TakeWatchButtonText { get; set; } = null!;
    public Label TakeGoldButtonText { get; set; } = null!;
    public Label TakeGoldValueButtonText { get; set; } = null!;
    public Label OtherItemsCountValueText { get; set; } = null!;
    public Label PlayerName { get; set; } = null!;
    public Image BonusItemIcon { get; set; } = null!;
    public Image PlayerImage { get; set; } = null!;
    /// <summary>
    /// The number of cells here sets how many stacks the popup can picture; the controller hides
    /// cells without a stack and sums up the stacks beyond them as a "+N" text.
    /// </summary>
    public List<TombItemCellView> TombItemCellViews { get; } = [];
    public Widget BonusObject { get; set; } = null!;
    public Widget TakeGoldObject { get; set; } = null!;
    public Widget OtherItemsInfoObject { get; set; } = null!;
    public Widget ShelterInfoObject { get; set; } = null!;
    public Widget ShelterNoneObject { get; set; } = null!;

    public void ActionTakeWatch() => OnTakeWatch?.Invoke();

    public void ActionTakeGold() => OnTakeGold?.Invoke();

    public void ActionClose() => OnClose?.Invoke();
}
