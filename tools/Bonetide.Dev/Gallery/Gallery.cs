namespace Bonetide.Dev;

/// <summary>Every picture that the gallery command draws.</summary>
public static class Gallery
{
    public static IEnumerable<Picture> Pictures =>
        [
            Picture.Screen("screen-hud", _ => { }),
            Picture.Screen("screen-hud-touch", _ => { }, new PlayOptions { IsTouch = true }),
            Picture.Models("models-items", () => ItemTable.Database.Items.Select(item => ItemMeshes.Of(item.Name))),
            new(
                "icons",
                (_, path) =>
                    ContactSheet.Save(path, 13, ItemTable.Database.Items.Select(item => ItemIcons.Of(item.Name)))
            ),
        ];
}
