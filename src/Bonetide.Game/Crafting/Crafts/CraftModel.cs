/*
 * Keeps the state of crafting and the rules for moving it on. TryAddItem puts a craft into a
 * running slot or the queue; CraftProcess, called with each tick's time, advances the running
 * crafts, announces finished ones through OnCraftedItem and fills free slots from the queue. Saved
 * values are changed through the two data records, and events follow the change they report,
 * except OnCraftedItem, which comes while the craft still holds its slot. Both records are loaded
 * in OnEnable.
 */
namespace Bonetide.Game;

/// <summary>The running and waiting crafts, their boost and slots, and the recipes that were studied.</summary>
public sealed partial class CraftModel : Component
{
    private readonly Data _data = new() { UUID = "Craft" };
    private readonly DataImmortal _dataImmortal = new() { UUID = "CraftUnlocked" };

    public event Action? OnUpgrade;
    public event Action? OnChangeCount;
    public event Action? OnStartBoost;
    public event Action? OnUpdateBoostRemainingTime;
    public event Action? OnEndBoost;
    public event Action<int>? OnUnlockedItem;
    public event Action<int>? OnCraftedItem;

    [Inject]
    public StorageModel StorageModel { get; private set; } = null!;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public AudioSystem AudioSystem { get; private set; } = null!;

    [Inject]
    public ActionsLogModel ActionsLogModel { get; private set; } = null!;

    [Inject]
    public StatisticsModel StatisticsModel { get; private set; } = null!;

    /// <summary>Parallel slots before any is bought.</summary>
    public int CountCraftCellsStart { get; set; }

    /// <summary>Running and waiting slots together, below the top level.</summary>
    public int CountQueueCellsStart { get; set; }
    public int CountQueueCellsMax { get; set; }
    public int LevelUpgradeMax { get; set; }

    /// <summary>Seconds.</summary>
    public float BoostTime { get; set; }
    public float BoostMultiplier { get; set; }

    public int UpgradeLevel
    {
        get => _data.UpgradeLevel;
        private set => _data.SetUpgradeLevel(value);
    }

    public float BoostRemainingTime
    {
        get => _data.BoostRemainingTime;
        private set => _data.SetBoostRemainingTime(value);
    }

    public IReadOnlyList<CraftInfo> Craft => _data.Craft;

    /// <summary>The ids of the waiting items, the next to start first.</summary>
    public IReadOnlyList<int> Queue => _data.Queue;

    public bool IsBoostNow => BoostRemainingTime > 0;
    public bool IsMaxLevelUpgrade => UpgradeLevel >= LevelUpgradeMax;
    /// <summary>
    /// Each level adds one parallel slot: 2 at the start and level 1 make 3.
    /// </summary>
    public int CountCraftCellsAtLevel => CountCraftCellsStart + UpgradeLevel;
    /// <summary>
    /// The total grows only at the top level; below it, an upgrade turns a waiting slot into a
    /// running one.
    /// </summary>
    public int CountAllQueueCells => IsMaxLevelUpgrade ? CountQueueCellsMax : CountQueueCellsStart;
    /// <summary>
    /// Places count through both lists: 2 running and 3 waiting make places 0 to 4, where place 3
    /// is Queue[1].
    /// </summary>
    public int CountCells => Craft.Count + Queue.Count;
    public int CountCachedCraftedItems => _data.CraftCompleted.Count;

    /// <summary>The item at a place of the running crafts followed by the waiting ones; null when the place is empty.</summary>
    public ItemData? ItemAt(int place) =>
        place < 0 || place >= CountCells
            ? null
            : ItemsDB.GetItem(place < Craft.Count ? Craft[place].ItemId : Queue[place - Craft.Count]);

    /// <summary>Starts or queues a craft if there is a slot. The caller takes the ingredients.</summary>
    public bool TryAddItem(ItemData item)
    {
        // Running slots are filled before the queue. With 1 running slot and 4 in all, the first
        // craft runs, the next three wait and a fifth is refused without an event.
        if (Craft.Count < CountCraftCellsAtLevel)
            _data.AddToCraft(new CraftInfo(item));
        else if (CountCells < CountAllQueueCells)
            _data.AddToQueue(item.Id);
        else
            return false;
        OnChangeCount?.Invoke();
        return true;
    }

    public void CraftProcess(float deltaTime)
    {
        // The boost speeds up the crafts but not its own countdown: with a multiplier of 2, a tick
        // of 0.5 takes 1 second off each craft and 0.5 off the boost. As the countdown comes last,
        // the tick in which the boost ends is still boosted in full.
        _data.AdvanceCrafts(IsBoostNow ? deltaTime * BoostMultiplier : deltaTime);
        CompleteCrafts();
        // CompleteCrafts refills only the slots where a craft ended. This loop fills those that
        // became free by an upgrade or by removing a running craft.
        while (Craft.Count < CountCraftCellsAtLevel && Queue.Count > 0)
        {
            // Added before it is removed, because NextInQueue reads Queue[0]. The removal then
            // raises OnChangeCount, when both lists are right again.
            _data.AddToCraft(NextInQueue());
            RemoveItemFromQueue(0);
        }
        CountBoostDown(deltaTime);
    }

    public void RemoveItemFromCraft(int index)
    {
        _data.RemoveFromCraftAt(index);
        OnChangeCount?.Invoke();
    }

    public void RemoveItemFromQueue(int index)
    {
        _data.RemoveFromQueueAt(index);
        OnChangeCount?.Invoke();
    }

    public bool IsUnlocked(int itemId) => _dataImmortal.Unlocked.Contains(itemId);

    /// <summary>True while the recipe has yet to be studied.</summary>
    public bool IsLocked(ItemData item) => item.IsUnlockable && !IsUnlocked(item.Id);

    public void UnlockItem(int itemId)
    {
        _dataImmortal.AddToUnlocked(itemId);
        OnUnlockedItem?.Invoke(itemId);
    }

    public void Upgrade()
    {
        // Stored before the event, so that listeners read the new slot counts.
        UpgradeLevel++;
        OnUpgrade?.Invoke();
    }

    public void Boost()
    {
        // Restarts the boost instead of extending it: with 20 seconds left and a BoostTime of 60,
        // it becomes 60, not 80.
        BoostRemainingTime = BoostTime;
        OnStartBoost?.Invoke();
    }

    public void PushCraftCompleted(ItemData item) => _data.AddToCraftCompleted(item.Id);

    /// <summary>
    /// Takes the newest item first. The cache must not be empty, so callers check
    /// CountCachedCraftedItems.
    /// </summary>
    public ItemData PopCraftCompleted()
    {
        var item = ItemsDB.GetItem(_data.CraftCompleted[^1]);
        _data.RemoveFromCraftCompletedAt(CountCachedCraftedItems - 1);
        return item;
    }

    // Not left to the controller, which is enabled again and again and would load over unsaved crafts.
    protected override void OnEnable()
    {
        StorageModel.TryProcessing(_data);
        StorageModel.TryProcessing(_dataImmortal);
        // Runs after loading and before the crafts are used, because they are stored by id and the
        // item table may no longer know one of them.
        _data.Discard(IsUnknown);
    }

    private bool IsUnknown(int itemId)
    {
        if (ItemsDB.ItemDatabase.FindItemById(itemId, out _))
            return false;
        Log.Warning($"A saved craft of the unknown item {itemId} is discarded.");
        return true;
    }

    private void CompleteCrafts()
    {
        for (var slot = 0; slot < Craft.Count; slot++)
        {
            if (Craft[slot].RemainingTime > 0)
                continue;
            var item = ItemsDB.GetItem(Craft[slot].ItemId);
            // Raised while the craft is still in its slot, so CraftController has delivered or
            // cached the item by the time the craft is removed.
            OnCraftedItem?.Invoke(item.Id);
            SendCraftActionMessage(item);
            if (Queue.Count == 0)
            {
                // Removal moves the later crafts down one place, so the index steps back. If slot
                // 1 of 3 ends, the craft from slot 2 is now in slot 1 and is checked next instead
                // of being skipped.
                RemoveItemFromCraft(slot--);
                continue;
            }
            // The new craft is not checked again in this pass, so a slot finishes at most one
            // craft per tick, however long the tick was.
            _data.SetToCraftAt(slot, NextInQueue());
            RemoveItemFromQueue(0);
        }
    }

    /// <summary>
    /// Only reads the front of the queue; the caller must remove that entry afterwards, or the same
    /// item would start again.
    /// </summary>
    private CraftInfo NextInQueue() => new(ItemsDB.GetItem(Queue[0]));

    private void CountBoostDown(float deltaTime)
    {
        if (!IsBoostNow)
            return;
        // Held at 0, so 0.3 left and a tick of 0.5 give 0 and not -0.2. Listeners get this last
        // update before OnEndBoost.
        BoostRemainingTime = MathF.Max(0, BoostRemainingTime - deltaTime);
        OnUpdateBoostRemainingTime?.Invoke();
        // The method returned above if there was no boost, so this is true just in the tick that
        // used it up, and OnEndBoost comes once per boost.
        if (!IsBoostNow)
            OnEndBoost?.Invoke();
    }

    private void SendCraftActionMessage(ItemData item)
    {
        ActionsLogModel.SendMessage(new MessageInventoryCraftedData(1, item));
        ActionsLogModel.SendMessage(
            new ActionInventoryChanged(item, 1, ActionInventoryChanged.ChangeType.Crafted, exaggerateIndication: false)
        );
        AudioSystem.PlayOnce(AudioID.CraftEnd);
        StatisticsModel.CraftItem();
    }
}
