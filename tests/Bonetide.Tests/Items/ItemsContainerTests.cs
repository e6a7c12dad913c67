/*
 * Checks how a container of cells spreads, takes, copies and hands back stacks, and which events
 * it raises meanwhile. The tests run on a two-item database of their own and build their
 * containers through Logs, where each number is the count of logs in one cell. Most results are
 * read back as such counts, so before and after compare cell by cell.
 */
namespace Bonetide.Tests;

public sealed class ItemsContainerTests
{
    private const int Log = 1,
        Axe = 2;

    /// <summary>
    /// The expected numbers below rest on the log's stack size of 10 and on the axe's Durability of
    /// 100.
    /// </summary>
    private static readonly ItemsDB Items = new(
        new ItemDatabase(
            new ItemCategory(
                "All",
                [
                    new ItemData
                    {
                        Id = Log,
                        Name = "log",
                        StackSize = 10,
                    },
                    new ItemData
                    {
                        Id = Axe,
                        Name = "axe",
                        PropertyValues = [new(ItemPropertyNames.Durability, new ItemProperty.Float(100))],
                    },
                ]
            )
        )
    );

    /// <summary>
    /// Adding 15 to 8, 0, 10 puts 2 on the first stack and 10 in the empty cell, and 3 are left.
    /// The rest keeps the sign of the change: taking 30 from the 18 there gives -12.
    /// </summary>
    [Theory]
    [InlineData(new[] { 8, 0, 10 }, 15, new[] { 10, 10, 10 }, 3)]
    [InlineData(new[] { 0, 8, 0 }, 3, new[] { 1, 10, 0 }, 0)]
    [InlineData(new[] { 8, 0, 10 }, -12, new[] { 0, 0, 6 }, 0)]
    [InlineData(new[] { 8, 0, 10 }, -30, new[] { 0, 0, 0 }, -12)]
    public void StacksAreToppedUpBeforeEmptyCellsAndEmptiedInOrder(int[] before, int change, int[] after, int left)
    {
        var container = Logs(before);
        Assert.Equal(left, container.AdjustItemsCount(Log, change));
        Assert.Equal(after, Counts(container));
        // A cell emptied by a removal must let go of its item, not keep a stack of 0.
        Assert.All(container.Cells, cell => Assert.Equal(cell.IsEmpty, cell.Item is null));
    }

    [Fact]
    public void EachCellReportsWhatItTook()
    {
        var container = Logs(8, 0, 10);
        var added = new List<int>();
        container.OnAddItems += (_, count) => added.Add(count);
        container.AddItems(Log, 15);
        container.RemoveItems(Log, 4);
        // The full third stack is visited during the topping up and reports 0 before the empty
        // cell gets its 10. The 3 that found no room are not reported, nor is the removal.
        Assert.Equal([2, 0, 10], added);
        Assert.Throws<ArgumentOutOfRangeException>(() => container.AddItems(Log, -1));
        Assert.Throws<ArgumentOutOfRangeException>(() => container.RemoveItemsFromCell(0, -1));
    }

    [Fact]
    public void WearTravelsWithACopyAndLeavesTheDefinitionAlone()
    {
        var container = Logs(3, 0);
        var axe = new SavableItem(Items.GetItem(Axe));
        Wear(axe).Current = 40;
        Assert.Equal(0, container.AddItemsData(axe, 1));
        Wear(container.GetItem(1)!).Current--;
        // The axe in the cell wears to 39 while the one handed in stays at 40, and a new one made
        // from the definition starts at 100.
        Assert.Equal(
            (39, 40, 100),
            (Wear(container.GetItem(1)!).Current, Wear(axe).Current, Wear(new(axe.ItemData)).Current)
        );

        static ItemProperty.Float Wear(SavableItem item) => item.GetProperty(ItemPropertyNames.Durability)!.Float;
    }

    /// <summary>
    /// Asking for 9 of 5 hands over the 5 and leaves the cell empty.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3)]
    [InlineData(9, 5, 0)]
    public void ASplitTakesNoMoreThanTheStackHolds(int asked, int taken, int kept)
    {
        var container = Logs(5);
        Assert.Equal(taken, container.SplitItems(0, asked).Count);
        Assert.Equal([kept], Counts(container));
    }

    [Fact]
    public void ABatchHandsBackWhatDidNotFit()
    {
        var container = Logs(8, 0);
        SavableItem[] batch = [new(Items.GetItem(Axe)), new(Items.GetItem(Log), 5), new(Items.GetItem(Axe))];
        // The first axe takes the only empty cell and the logs fill up 8 to 10, so 3 logs and the
        // second axe come back. The cell holds the very instance from the batch, which Assert.Same
        // checks.
        Assert.False(container.AddAllItems(batch, out var left));
        Assert.Same(batch[0], container.GetItem(1));
        Assert.Equal([(Log, 3), (Axe, 1)], left.Select(item => (item.Id, item.Count)));
    }

    [Fact]
    public void ACellFollowsOnlyTheStackThatItHolds()
    {
        var container = Logs(5, 0);
        var stack = container.GetItem(0)!;
        container.SetItem(1, stack);
        // For a moment both cells hold the same stack. Cell 0 must stop listening once cleared, or
        // the change of count below would be reported for it too.
        container.ClearCell(0);
        var changed = new List<int>();
        container.OnChangeCell += cell => changed.Add(cell.Id);
        stack.Count = 4;
        Assert.Equal([1], changed);
    }

    private static ItemsContainer Logs(params int[] counts)
    {
        var container = new ItemsContainer();
        container.OnLoad(Items, "logs");
        // A count of 0 makes an empty cell, not a stack of none.
        foreach (var count in counts)
            container.AddCell(count > 0 ? new SavableItem(Items.GetItem(Log), count) : null);
        return container;
    }

    private static IEnumerable<int> Counts(ItemsContainer container) =>
        container.Cells.Select(cell => cell.Item?.Count ?? 0);
}
