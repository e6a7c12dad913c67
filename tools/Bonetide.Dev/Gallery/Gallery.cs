/*
 * Joins the separate picture lists and a few entries of its own into one sequence. Building it
 * stores the scene scripts without running them; a game is needed only when a picture is drawn.
 */
namespace Bonetide.Dev;

/// <summary>Every picture that the gallery command draws.</summary>
public static class Gallery
{
    /// <summary>
    /// The sequence is built anew at each read, in the order written. A new group has to be spread
    /// in here to become part of it; SoundPictures.Sheet is a single picture and so has no spread.
    /// The icons entry needs no game and saves its sheet directly.
    /// </summary>
    public static IEnumerable<Picture> Pictures =>
        [
            Picture.Sheet("sheet-widgets", WidgetSheet.Widgets),
            Picture.Sheet("sheet-pictograms", WidgetSheet.Icons),
            Picture.Sheet("screen-loading", () => Theme.Embed(StartupScene.Screen())),
            Picture.Screen("screen-hud", _ => { }),
            Picture.Screen("screen-hud-touch", _ => { }, new PlayOptions { IsTouch = true }),
            Picture.Screen("screen-settings", game => game.OpenSettings()),
            .. FramePictures.All,
            .. TutorialPictures.All,
            .. CraftPictures.All,
            .. DayPictures.All,
            .. SurvivalPictures.All,
            .. PickupPictures.All,
            .. BuildingPictures.All,
            .. MiningPictures.All,
            .. ItemScreenPictures.All,
            .. ControlPictures.All,
            .. HandPictures.All,
            .. PlacePictures.All,
            .. AnimalPictures.All,
            .. UndeadPictures.All,
            .. ShelterPictures.All,
            .. StationPictures.All,
            .. DeathPictures.All,
            Picture.Models("models-items", () => ItemTable.Database.Items.Select(item => ItemMeshes.Of(item.Name))),
            SoundPictures.Sheet,
            new(
                "icons",
                (_, path) =>
                    ContactSheet.Save(path, 13, ItemTable.Database.Items.Select(item => ItemIcons.Of(item.Name)))
            ),
        ];
}
