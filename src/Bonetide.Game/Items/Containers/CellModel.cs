using System.Diagnostics.CodeAnalysis;

namespace Bonetide.Game;

/// <summary>One slot of a container, empty or holding a stack.</summary>
public sealed class CellModel
{
    [Saved]
    private int _id;

    // An empty cell holds a blank, which is how the record file shows it.
    [Saved]
    private SavableItem _item = new();

    public CellModel() { }

    public CellModel(int id, SavableItem? savableItem)
    {
        _id = id;
        Item = savableItem;
    }

    /// <summary>Raised when the stack, its count or a property changes, often several times in one operation.</summary>
    public event Action<CellModel>? OnChange;

    /// <summary>The cell's index in its container.</summary>
    public int Id => _id;

    [MemberNotNullWhen(true, nameof(Item))]
    public bool IsHasItem => Item is { Count: > 0 };

    [MemberNotNullWhen(false, nameof(Item))]
    public bool IsEmpty => !IsHasItem;

    public SavableItem? Item
    {
        get => _item.ItemData is null ? null : _item;
        set
        {
            StopListening();
            _item = value ?? new SavableItem();
            Listen();
            Change();
        }
    }

    public void Change() => OnChange?.Invoke(this);

    /// <summary>
    /// Gives a loaded stack its definition back and follows it; a stack of an unknown item is left out. The cell's
    /// place in its container is its id, whatever the file says.
    /// </summary>
    public void Load(ItemsDB itemsDB, string record, int index)
    {
        _id = index;
        StopListening();
        if (_item.Count > 0)
        {
            if (itemsDB.FindSaved(_item.Id, record) is { } data)
                _item.ItemData = data;
            else
                _item = new SavableItem();
        }
        Listen();
    }

    private void Listen()
    {
        if (!IsHasItem)
            return;
        _item.StackChanged.AddListener(Change);
        _item.PropertyChanged.AddListener(OnPropertyChangedHandler);
    }

    private void StopListening()
    {
        _item.StackChanged.RemoveListener(Change);
        _item.PropertyChanged.RemoveListener(OnPropertyChangedHandler);
    }

    private void OnPropertyChangedHandler(ItemProperty.Value value) => Change();
}
