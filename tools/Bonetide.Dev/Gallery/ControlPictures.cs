/*
 * Lists HUD pictures whose scripts either put an item with a given property in hand through Hold,
 * or place the player in the sea.
 */
namespace Bonetide.Dev;

/// <summary>The action buttons that come with an item, and the HUD of a swimmer.</summary>
public static class ControlPictures
{
    public static IEnumerable<Picture> All =>
        [
            Picture.Screen("screen-hud-aim", game => Hold(game, ItemPropertyNames.IsAiming)),
            Picture.Screen("screen-hud-place", game => Hold(game, ItemPropertyNames.CanPlaceableRotation)),
            Picture.Screen("screen-hud-swim", game => game.PlaceInSea()),
        ];

    private static void Hold(Play game, string property)
    {
        // Takes the first match in database order, and throws if no item has the property.
        var item = ItemTable
            .Database.Items.Select(data => new SavableItem(data))
            .First(item => item.HasProperty(property));
        // Cells count from 0, so cell 1 answers to the key for 2.
        game.Get<HotBarModel>().ItemsContainer.GetCell(1).Item = item;
        game.Press(Key.Digit2).Wait(1);
    }
}
