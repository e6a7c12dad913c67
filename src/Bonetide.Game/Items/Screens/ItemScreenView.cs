namespace Bonetide.Game;

/// <summary>What every item screen has: the player's cells, the item buttons, the drag icon and the gold.</summary>
public abstract class ItemScreenView : ViewBase
{
    public event Action? OnClose;
    public event Action? OnApplyItem;
    public event Action? OnDivideItems;
    public event Action? OnTrash;
    public event Action? OnRepairItem;
    public event Action? OnAddCoins;

    public IReadOnlyList<CellView> InventoryCells { get; set; } = [];
    public IReadOnlyList<CellView> HotBarCells { get; set; } = [];

    /// <summary>Where the offer of more cells goes, by expansion level.</summary>
    public IReadOnlyList<Widget> ContainersUnlockSlots { get; set; } = [];
    public DisablableButtonView ApplyButton { get; set; } = null!;
    public DisablableButtonView DivideButton { get; set; } = null!;
    public DisablableButtonView TrashButton { get; set; } = null!;
    public Widget RepairButton { get; set; } = null!;
    public Image DragAndDropIcon { get; set; } = null!;
    public Label CoinsValue { get; set; } = null!;
    public Label InventoryTitle { get; set; } = null!;
    public Label RepairButtonTitle { get; set; } = null!;

    /// <summary>All of the screen under its title, which the gains of a used item stay within.</summary>
    public Widget Content { get; set; } = null!;

    /// <summary>Where the information panel goes.</summary>
    public Widget Container { get; set; } = null!;

    /// <summary>Stands in for the information panel while nothing is selected.</summary>
    public Widget EmptyDescription { get; set; } = null!;

    public void ActionClose() => OnClose?.Invoke();

    public void ActionApplyItem() => OnApplyItem?.Invoke();

    public void ActionDivideItems() => OnDivideItems?.Invoke();

    public void ActionTrash() => OnTrash?.Invoke();

    public void ActionRepairItem() => OnRepairItem?.Invoke();

    public virtual void ActionAddCoins() => OnAddCoins?.Invoke();
}
