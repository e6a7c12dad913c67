namespace Bonetide.Game;

/// <summary>Offers the repair of a broken item, with resources over time or for gold at once.</summary>
public sealed class RepairView : ViewBase
{
    public event Action? OnClose;
    public event Action? OnRepair;
    public event Action? OnRepairGold;

    public Image ItemIcon { get; set; } = null!;
    public Label TitlePart { get; set; } = null!;
    public Label CountCoinsText { get; set; } = null!;
    public IReadOnlyList<ResourceCellView> ResourceCellViews { get; set; } = [];
    public DisablableButtonView RepairButton { get; set; } = null!;
    public Widget WatchIcon { get; set; } = null!;
    public Widget GoldIcon { get; set; } = null!;

    /// <summary>The resource cells and their button.</summary>
    public Widget RepairResources { get; set; } = null!;

    public void ActionClose() => OnClose?.Invoke();

    public void ActionRepair() => OnRepair?.Invoke();

    public void ActionRepairGold() => OnRepairGold?.Invoke();
}
