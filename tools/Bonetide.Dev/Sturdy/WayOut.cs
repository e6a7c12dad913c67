namespace Bonetide.Dev;

/// <summary>Finds the way back to play from whatever is on screen, by Escape, close buttons and the tap that a card asks for.</summary>
public static class WayOut
{
    private const int MostTries = 30;

    extension(Play game)
    {
        /// <summary>Nothing asks for the pointer, the player lives, and the world is loaded and running its controllers.</summary>
        public bool IsInPlay =>
            !game.App.Ui.WantsFreePointer
            && !game.AdHost.IsShowing
            && game.App.Scenes.Loaded is [{ Index: GameScene.Index }]
            && game.Get<ControllersModel>().ActiveControllerIDs.Count > 0
            && !game.IsDead;

        /// <summary>
        /// Closes screens until the game is in play, and then expects time to run at its normal pace. A death is
        /// left by the lose screen's own button, which is its way out.
        /// </summary>
        public Play ReturnToPlay()
        {
            var tried = new List<string>();
            for (var tries = 0; tries < MostTries; tries++)
            {
                game.Wait(1.5f);
                if (game.IsInPlay)
                    return game.ExpectTimeToRun();
                tried.Add(game.TryAWayOut(tries));
            }
            throw new PlayException(
                $"No way back to play; tried {string.Join(", ", tried)}; shown: {game.ShownScreens()}"
            );
        }

        /// <summary>The ids of the views that are up, in the order they came.</summary>
        public string ShownScreens() =>
            string.Join(' ', Enum.GetValues<ViewConfigID>().Where(id => id != ViewConfigID.None && game.IsShown(id)));

        private string TryAWayOut(int tries)
        {
            if (game.AdHost.IsShowing)
            {
                game.WatchAd();
                return "the ad card";
            }
            if (game.App.Scenes.Loaded is not [{ Index: GameScene.Index }])
            {
                game.Wait(3);
                return "waiting out the loading";
            }
            if (game.IsDead)
            {
                if (!game.IsShown(ViewConfigID.Lose))
                {
                    game.Wait(3, frameSeconds: 0.1f);
                    return "waiting out the offer";
                }
                game.PlayAgain();
                return "play again";
            }
            if (game.Scene.FindAll<Control>().LastOrDefault(control => game.IsCloseButton(control)) is { } close)
            {
                game.Click(close);
                return $"close on {close.Object.Parent?.Name}";
            }
            if (
                tries % 2 == 1
                && game.Scene.FindAll<Control>().LastOrDefault(control => game.IsTapToClose(control)) is { } card
            )
            {
                game.PointAt(card.ScreenRect.Center).Press(Key.MouseLeft);
                return "a tap on the card";
            }
            game.Press(Key.Escape);
            return "Escape";
        }

        /// <summary>A card over the whole screen that says that any tap closes it.</summary>
        private bool IsTapToClose(Control control) =>
            control.FreesPointer
            && control.Object.ActiveInHierarchy
            && control.ScreenRect.Width * control.ScreenRect.Height
                >= game.Options.ScreenSize.X * game.Options.ScreenSize.Y / 2
            && game.App.Ui.WidgetAt(control.ScreenRect.Center) is { } hit
            && (hit == control || hit.Transform.IsChildOf(control.Transform));

        private bool IsCloseButton(Control control) =>
            control.Object.Name == "Close"
            && control.Interactable
            && control.Object.ActiveInHierarchy
            && game.App.Ui.WidgetAt(control.ScreenRect.Center) is { } hit
            && (hit == control || hit.Transform.IsChildOf(control.Transform));

        private Play ExpectTimeToRun()
        {
            var clock = game.Get<GameTimeModel>();
            game.Wait(2);
            return clock.Scale == GameTimeModel.SCALE_NORMAL
                ? game
                : throw new PlayException(
                    $"Time runs at {clock.Scale} with no screen up; shown: {game.ShownScreens()}"
                );
        }
    }
}
