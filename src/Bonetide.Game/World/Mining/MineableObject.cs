namespace Bonetide.Game;

/// <summary>A tree or rock that gives items for the hits of a fitting tool, until it runs out.</summary>
public class MineableObject : Component
{
    public Message Destroyed { get; } = new();

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    [Inject]
    public CarriedItems CarriedItems { get; private set; } = null!;

    [Inject]
    public ItemDropper ItemDropper { get; private set; } = null!;

    [Inject]
    public InventoryFullOffer InventoryFullOffer { get; private set; } = null!;

    [Inject]
    public ActionsLogModel ActionsLogModel { get; private set; } = null!;

    [Inject]
    public StatisticsModel StatisticsModel { get; private set; } = null!;

    [Inject]
    public MineableObjectsModel MineableObjectsModel { get; private set; } = null!;

    public FPTool.ToolPurpose RequiredToolPurpose { get; init; }
    public LootItem Loot { get; init; } = new("");
    public float Amount { get; set; }

    /// <summary>What is destroyed when the resource runs out; its own object when left out.</summary>
    public SceneObject? Root { get; set; }

    /// <summary>Makes what is left behind when the resource is used up.</summary>
    public Func<SceneObject>? DestroyedObject { get; init; }

    /// <summary>In the resource's own axes and scale.</summary>
    public Vector3 OffsetObjectDestroyed { get; init; }

    /// <summary>The bonus item of the completing hit.</summary>
    public string? ItemName { get; init; }
    public int BonusCount { get; init; }

    /// <summary>The names of the tools that earn the bonus.</summary>
    public IReadOnlyList<string> Items { get; init; } = [];
    public bool IsMetalTool { get; private set; }

    /// <summary>The items that wait for the answer to the inventory-full popup.</summary>
    public int LeftItemsCached { get; private set; }

    private ItemData LootData => ItemsDB.GetItem(Loot.ItemName);
    private ItemsContainer Inventory => CarriedItems.InventoryModel.ItemsContainer;

    public virtual void OnToolHit(Ray cameraRay, RaycastHit hitInfo, IReadOnlyList<ExtractionSetting> settings)
    {
        if (SettingFrom(settings) is { ExtractionRate: var rate })
            GiveLootToPlayer(rate - DecreaseAllAmount(rate), false);
    }

    /// <summary>Returns how far the amount went below zero.</summary>
    public int DecreaseAllAmount(int amount)
    {
        Amount -= amount;
        if (Amount > 0)
            return 0;
        DestroyObject();
        return (int)-Amount;
    }

    public void DestroyObject()
    {
        LeaveRemains();
        (Root ?? Object).Destroy();
        Destroyed.Send();
    }

    /// <param name="count">How many loot items.</param>
    /// <param name="exaggerateIndication">True for the hit that completes a resource, which may earn the bonus.</param>
    public void GiveLootToPlayer(int count, bool exaggerateIndication) =>
        Give(count, exaggerateIndication, isCounted: false);

    /// <summary>Returns how many fitted neither the inventory nor the hot bar.</summary>
    public int AddItemsToPlayer(ItemData itemData, int count) => CarriedItems.Add(itemData.Id, count);

    public void DropItem(int count) => ItemDropper.DropInFront(LootData, count);

    public void DropItem(SavableItem item) => ItemDropper.DropInFront(item);

    protected ExtractionSetting? SettingFrom(IReadOnlyList<ExtractionSetting> settings) =>
        settings.FirstOrDefault(setting => setting.ToolID == RequiredToolPurpose);

    protected void LeaveRemains()
    {
        if (DestroyedObject is not null)
            Scene.Add(DestroyedObject().At(Transform.TransformPoint(OffsetObjectDestroyed), Quaternion.Identity));
    }

    private void Give(int count, bool isCompleting, bool isCounted)
    {
        var item = LootData;
        var left = AddItemsToPlayer(item, count);
        var hasFitted = left < count;
        MineableObjectsModel.Mine(item, count - left);
        if (left > 0)
            OpenInventoryFillPopup(left, isCounted || hasFitted);
        if (!hasFitted)
            return;
        if (isCompleting)
            ActionsLogModel.SendMessage(new MessageInventoryGatheredBonusData(count, item));
        else
            ActionsLogModel.SendMessage(new MessageInventoryGatheredData(count, item));
        if (!isCounted)
            StatisticsModel.GatherResource((uint)count);
        if (isCompleting)
            GiveBonus();
    }

    private void GiveBonus()
    {
        if (Items.Count > 0)
            IsMetalTool = CarriedItems.HotBarModel.EquipCell.Item is { } tool && Items.Contains(tool.Name);
        if (!IsMetalTool || ItemName is null || BonusCount == 0)
            return;
        var bonus = ItemsDB.GetItem(ItemName);
        ItemDropper.DropInFront(bonus, Inventory.AddItems(bonus.Id, BonusCount));
        ActionsLogModel.SendMessage(new MessageInventoryGatheredData(BonusCount, bonus));
        StatisticsModel.GatherResource((uint)BonusCount);
    }

    /// <summary>The items go into the new cells if the player buys some, and to the ground otherwise.</summary>
    private void OpenInventoryFillPopup(int left, bool isCounted)
    {
        var cellsBefore = Inventory.CountCells;
        LeftItemsCached += left;
        InventoryFullOffer.Show(() =>
        {
            LeftItemsCached -= left;
            if (Inventory.CountCells > cellsBefore)
                Give(left, isCompleting: false, isCounted);
            else if (!Scene.IsUnloading)
                DropItem(left);
        });
    }
}
