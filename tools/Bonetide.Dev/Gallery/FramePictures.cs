/*
 * Lists pictures of settings, gold screens and notices. Many scripts just ask the ViewsSystem to
 * show a view by its ID, without playing to the point where the game would show it. Others go
 * through the settings screen or a HUD button. The avatars entry ignores the game it is handed and
 * saves a contact sheet straight to the path.
 */
namespace Bonetide.Dev;

/// <summary>The gallery's pictures of the settings, the gold screens and the notices.</summary>
public static class FramePictures
{
    /// <summary>
    /// Where OpenSettings stands inside the argument of Click, it runs first, so the screen is open
    /// before the pointer moves.
    /// </summary>
    public static IEnumerable<Picture> All =>
        [
            Picture.Screen("screen-settings", game => game.OpenSettings()),
            Picture.Screen("screen-settings-languages", game => game.Click(game.OpenSettings().LanguageDropdown)),
            Picture.Screen("screen-settings-reset", game => game.Click(game.OpenSettings().RestartButtonText)),
            Picture.Screen(
                "screen-ad-card",
                game => game.Click(game.View<CoinsInfoView>().GetInChildren<Button>()!).Wait(1)
            ),
            Picture.Screen("screen-autosave", game => game.Get<StorageModel>().SaveChanged()),
            Picture.Screen("screen-no-space", game => game.Get<ViewsSystem>().Show(ViewConfigID.NoSpaceForSavePopup)),
            Picture.Screen(
                "screen-store",
                game =>
                {
                    var views = game.Get<ViewsSystem>();
                    // Set before the store is shown, so the view opens with a store present.
                    views.HasStore = true;
                    views.Show(ViewConfigID.Purchases);
                }
            ),
            Picture.Screen("screen-rate", game => game.Get<ViewsSystem>().Show(ViewConfigID.RatePopup)),
            Picture.Screen("screen-version", game => game.Get<ViewsSystem>().Show(ViewConfigID.VersionControl)),
            Picture.Screen(
                "screen-loading-circle",
                game =>
                {
                    game.Get<ViewsSystem>().Show(ViewConfigID.LoadingCircle);
                    // Waits for the view model's own delay, so the picture still includes the
                    // button if that time is changed.
                    game.Wait(game.Get<LoadingCircleViewModel>().ButtonAppearTime);
                }
            ),
            new(
                "avatars",
                (_, path) => ContactSheet.Save(path, Avatars.Male.Count, [.. Avatars.Male, .. Avatars.Female])
            ),
        ];
}
