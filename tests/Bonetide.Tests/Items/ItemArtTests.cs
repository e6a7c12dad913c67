/*
 * Holds the pixel sums of all item icons distinct and the lowest point of each lying mesh near
 * ground level.
 */
namespace Bonetide.Tests;

public class ItemArtTests
{
    [Fact]
    public void EveryItemHasAnIconOfItsOwnAndRestsOnTheGround()
    {
        var items = ItemTable.Database.Items.ToList();

        Assert.Equal(items.Count, items.DistinctBy(item => item.Icon!.Pixels.Sum(pixel => (long)pixel)).Count());
        Assert.All(items, item => Assert.InRange(ItemMeshes.Lying(item.Name).Min.Y, -0.3f, 0.02f));
    }
}
