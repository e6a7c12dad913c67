using System.Diagnostics.CodeAnalysis;
using static Bonetide.Game.ItemPropertyNames;

namespace Bonetide.Game;

/// <summary>The table of repair steps and the running repairs, which are not saved.</summary>
public sealed class RepairingItemsModel : Component
{
    private readonly List<RepairInfo> _repairingItems = [];

    public event Action? OnChangeCount;
    public event Action? OnUpdateRepairing;
    public event Action<SavableItem>? OnRepairedItem;

    /// <summary>The first row is an item's first repair.</summary>
    public RepairData[] Steps { get; set; } = [];

    /// <summary>The step that the item's next repair would be; null once its repairs are used up.</summary>
    public RepairData? NextStep(SavableItem item) =>
        item.GetProperty(RepairCount)?.Int is { Current: > 0 } left
            ? Steps.ElementAtOrDefault(left.Default - left.Current)
            : null;

    public void TryAddItem(SavableItem item) =>
        _repairingItems.Add(new(item, item.GetProperty(RepairTime)!.Float.Default));

    public bool TryFindRepairItemInfo(SavableItem? item, [NotNullWhen(true)] out RepairInfo? info)
    {
        foreach (var repair in _repairingItems)
        {
            if (repair.Item != item)
                continue;
            info = repair;
            return true;
        }
        info = null;
        return false;
    }

    public void RepairProcess(float deltaTime)
    {
        if (_repairingItems.Count > 0)
            OnUpdateRepairing?.Invoke();
        foreach (var repair in _repairingItems)
            repair.RemainingTime -= deltaTime;
        for (var i = 0; i < _repairingItems.Count; i++)
        {
            if (_repairingItems[i].RemainingTime > 0)
                continue;
            OnRepairedItem?.Invoke(_repairingItems[i].Item);
            _repairingItems.RemoveAt(i--);
            OnChangeCount?.Invoke();
        }
    }

    /// <summary>Gives the item the durability of its next step, and uses that step up.</summary>
    public void Restore(SavableItem item, bool isWholeDurability = false)
    {
        if (NextStep(item) is not { } step)
            return;
        var (durability, repairs) = (item.GetProperty(Durability)!, item.GetProperty(RepairCount)!);
        var full = isWholeDurability ? MathF.Truncate(durability.Float.Default) : durability.Float.Default;
        durability.Float.Current = step.PartRestoredDuratility * full;
        repairs.Int.Current--;
        item.SetProperty(durability);
        item.SetProperty(repairs);
    }

    /// <summary>What one repair step gives and costs.</summary>
    public sealed class RepairData
    {
        /// <summary>The share of its full durability that the item is set to.</summary>
        public float PartRestoredDuratility { get; set; }

        /// <summary>The share of the item's recipe that the timed repair costs.</summary>
        public float PartRequiresResources { get; set; }
        public PurchaseID RepairPurchaseLow { get; set; }
        public PurchaseID RepairPurchaseMid { get; set; }
        public PurchaseID RepairPurchaseHigh { get; set; }
        public bool OnlyGoldRepair { get; set; }

        public PurchaseID PurchaseFor(SavableItem item) =>
            item.HasProperty(ItemLowQuality) ? RepairPurchaseLow
            : item.HasProperty(ItemMidQuality) ? RepairPurchaseMid
            : item.HasProperty(ItemHighQuality) ? RepairPurchaseHigh
            : RepairPurchaseLow;

        public IReadOnlyList<RequiredItem> ResourcesFor(SavableItem item) =>
            [
                .. item.ItemData.Recipe.RequiredItems.Select(line =>
                    line with
                    {
                        Amount = (int)(PartRequiresResources * line.Amount),
                    }
                ),
            ];
    }

    /// <summary>One running repair; its times are in seconds.</summary>
    public sealed class RepairInfo(SavableItem item, float allTime)
    {
        public SavableItem Item { get; } = item;
        public float AllTime { get; } = allTime;
        public float RemainingTime { get; set; } = allTime;
        public float RemainingShare => RemainingTime / AllTime;
    }
}
