/*
 * Walks a new player's path from the character screen through the controls and the first tutorial
 * step to a death during the tutorial. Those pictures pass NewPlayer as their options and go on
 * from Start; the completed notice and the objectives are shown in a game with default options.
 */
namespace Bonetide.Dev;

/// <summary>The gallery's pictures of a new player's first minutes and of the objectives.</summary>
public static class TutorialPictures
{
    /// <summary>
    /// Shared by several pictures; the touch variant uses "with", which makes a changed copy and
    /// leaves this one as it is.
    /// </summary>
    private static readonly PlayOptions NewPlayer = new() { IsNewPlayer = true };

    public static IEnumerable<Picture> All =>
        [
            Picture.Screen("screen-character", _ => { }, NewPlayer),
            Picture.Screen("screen-controls", game => Start(game), NewPlayer),
            Picture.Screen("screen-controls-touch", game => Start(game), NewPlayer with { IsTouch = true }),
            Picture.Screen("screen-tutorial-step", game => Start(game).Click(game.View<TutorialDarkView>()), NewPlayer),
            Picture.Screen(
                "screen-tutorial-complete",
                game =>
                    game.Get<NotificationContainerViewModel>()
                        .Show(
                            PriorityID.Tutorial,
                            ViewConfigID.TutorialCompleted,
                            new TutorialCompletedControllerData(LocalizationKeyID.Tutorial_Completed, 5)
                        )
            ),
            Picture.Screen("screen-objectives", game => game.Click(game.View<ObjectivesButtonView>().Button)),
            Picture.Screen(
                "screen-tutorial-death",
                game =>
                {
                    // The dark view is clicked before the kill, so the player dies in the step
                    // that the click leads to; the wait then gives the death screen time to
                    // appear.
                    Start(game).Click(game.View<TutorialDarkView>()).Get<PlayerHealthModel>().KillPlayer();
                    game.Wait(3);
                },
                NewPlayer
            ),
        ];

    /// <summary>
    /// Returns the game so that calls can be chained. Because of that result it cannot be passed as
    /// an Action by name, hence the lambdas around it above.
    /// </summary>
    private static Play Start(Play game) => game.PressStart();
}
