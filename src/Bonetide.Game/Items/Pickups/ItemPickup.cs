namespace Bonetide.Game;

/// <summary>One stack lying in the world until the player takes it.</summary>
public sealed class ItemPickup : InteractableRecordOwner
{
    private readonly Data _data = new() { UUID = "Pickup" };

    /// <summary>Raised when the pickup is handed a stack, but not when it loads one.</summary>
    public event Action? OnSetItem;

    [Inject]
    public ItemsDB ItemsDB { get; private set; } = null!;

    /// <summary>What it holds when nothing is saved; empty for a bag.</summary>
    public string DefaultItem { get; set; } = "";
    public int DefaultAmount { get; set; } = 1;
    public WorldObjectModel Root => GetInParent<WorldObjectModel>()!;
    public SavableItem ItemToAdd => _data.ItemToAdd;
    public bool IsHasItem => _data.IsHasItem;

    protected override DataBase Record => _data;

    public void SetItemToAdd(SavableItem savableItem)
    {
        _data.ItemToAdd = savableItem;
        _data.IsHasItem = true;
        _data.ChangeData();
        OnSetItem?.Invoke();
    }

    /// <summary>Keeps the part of the stack that the player had no room for.</summary>
    public void Leave(int count)
    {
        ItemToAdd.Count = count;
        _data.ChangeData();
    }

    /// <summary>Takes the emptied pickup out of the world and the save.</summary>
    public void PickUp()
    {
        _data.IsHasItem = false;
        Root.DeleteAndDestroy();
    }

    protected override void LoadRecord()
    {
        base.LoadRecord();
        if (IsHasItem && ItemsDB.FindSaved(ItemToAdd.Id, _data.UUID) is { } saved)
            ItemToAdd.ItemData = saved;
        else if (ItemsDB.ItemDatabase.FindItemByName(DefaultItem, out var item))
            SetItemToAdd(new SavableItem(item, DefaultAmount));
        else
            _data.IsHasItem = false;
    }

    protected override void OnFirstFrame()
    {
        // A bag is registered at once but its contents wait for a save, so a crash in between leaves it empty.
        if (!IsHasItem && Root is { IsDeleted: false, WorldObjectSpawnSystemID: WorldObjectSpawnSystemID.WorldObjects })
            Root.DeleteAndDestroy();
    }

    public sealed class Data : DataBase
    {
        public SavableItem ItemToAdd = new();
        public bool IsHasItem;
    }
}
