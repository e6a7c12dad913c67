using System.Diagnostics.CodeAnalysis;

namespace Bonetide.Game;

/// <summary>One stack of one kind of item, with its own copies of the properties that wear out and count down.</summary>
public sealed class SavableItem
{
    [Saved]
    private int _id;

    [Saved]
    private int m_CurrentInStack;

    [Saved]
    private List<ItemProperty.Value> m_CurrentPropertyValues = [];

    /// <summary>The blank that stands for no item in a record, and that a load fills.</summary>
    public SavableItem() { }

    /// <summary>A new stack, of at least one and at most a full stack.</summary>
    public SavableItem(
        ItemData data,
        int currentInStack = 1,
        IReadOnlyList<ItemProperty.Value>? customPropertyValues = null
    )
    {
        _id = data.Id;
        ItemData = data;
        m_CurrentInStack = currentInStack < 1 ? 1 : Math.Min(currentInStack, data.StackSize);
        foreach (var value in customPropertyValues ?? data.PropertyValues)
        {
            var own = value.Clone();
            own.Changed.AddListener(SetProperty);
            m_CurrentPropertyValues.Add(own);
        }
    }

    public SavableItem(SavableItem item)
    {
        _id = item._id;
        ItemData = item.ItemData;
        m_CurrentInStack = item.Count;
        m_CurrentPropertyValues = item.m_CurrentPropertyValues.ConvertAll(value => value.Clone());
    }

    public Hearthkit.Message<ItemProperty.Value> PropertyChanged { get; } = new();
    public Message StackChanged { get; } = new();

    /// <summary>Not saved: whoever loads a stack looks it up again by <see cref="Id"/>.</summary>
    public ItemData ItemData { get; set; } = null!;
    public int Id => _id;
    public string Name => ItemData.Name;
    public IReadOnlyList<ItemProperty.Value> CurrentPropertyValues => m_CurrentPropertyValues;
    public bool IsFullStack => Count == ItemData.StackSize;
    public bool IsCanStackable => ItemData.StackSize > 1;

    /// <summary>At 0 or less the stack counts as no item.</summary>
    public int Count
    {
        get => m_CurrentInStack;
        set
        {
            m_CurrentInStack = value;
            StackChanged.Send();
        }
    }

    /// <summary>Adds a signed amount; returns the overflow, or the shortfall as a negative number.</summary>
    public int AdjustCount(int count)
    {
        var total = Count + count;
        var held = Math.Clamp(total, 0, ItemData.StackSize);
        Count = held;
        return total - held;
    }

    public bool HasProperty(string name) => GetProperty(name) is not null;

    public ItemProperty.Value? GetProperty(string name) => ItemProperty.Find(m_CurrentPropertyValues, name);

    public bool TryGetProperty(string name, [NotNullWhen(true)] out ItemProperty.Value? propertyValue) =>
        (propertyValue = GetProperty(name)) is not null;

    /// <summary>Announces a value that was changed in place, so that its cell is redrawn and saved.</summary>
    public void SetProperty(ItemProperty.Value propertyValue) => PropertyChanged.Send(propertyValue);

    public override string ToString() => $"{Count} {ItemData}";
}
