namespace Bonetide.Dev;

/// <summary>
/// Finds the way back to play from whatever is on screen, by Escape, close and back buttons and the tap that a card
/// asks for. On a phone the back key quits, so it comes last, and the game is launched again as its player would.
/// </summary>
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
        /// left by the lose screen's own button, which is its way out. What the developer panel stopped or switched
        /// off, it starts again. The screens that only the back key left go into <paramref name="backedOutOf"/>.
        /// </summary>
        public Play ReturnToPlay(ICollection<string>? backedOutOf = null)
        {
            var tried = new List<string>();
            for (var tries = 0; tries < MostTries; tries++)
            {
                if (game.App.WantsToQuit)
                {
                    game.Restart();
                    tried.Add("a relaunch after the quit");
                }
                game.Wait(1.5f);
                if (game.IsInPlay && !game.HasDeveloperLeftovers)
                    return game.ExpectTimeToRun();
                tried.Add(game.TryAWayOut(tries, backedOutOf));
            }
            throw new PlayException(
                $"No way back to play; tried {string.Join(", ", tried)}; shown: {game.ShownScreens()}"
            );
        }

        /// <summary>The ids of the views that are up, in the order they came.</summary>
        public string ShownScreens() =>
            string.Join(' ', Enum.GetValues<ViewConfigID>().Where(id => id != ViewConfigID.None && game.IsShown(id)));

        private string TryAWayOut(int tries, ICollection<string>? backedOutOf)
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
                // The lose screen opens the account popup over itself.
                if (game.Scene.FindAll<Control>().LastOrDefault(control => game.IsCloseButton(control)) is { } over)
                {
                    game.Click(over);
                    return $"close on {over.Object.Parent?.Name}";
                }
                game.PlayAgain();
                return "play again";
            }
            // The first-start popup's one button is its way out, and the device login behind it takes real time,
            // which on a busy machine outlasts the game time that the other tries wait.
            if (game.IsShown(ViewConfigID.BackendStart) && game.View<BackendStartView>().StartButton is var start)
            {
                if (start.Interactable && game.Reaches(start))
                    game.Click(start);
                game.WaitForBackend(() => !game.IsShown(ViewConfigID.BackendStart));
                return "Start on the first-start popup";
            }
            if (game.Scene.FindAll<Control>().LastOrDefault(control => game.IsCloseButton(control)) is { } close)
            {
                game.Click(close);
                return $"close on {close.Object.Parent?.Name}";
            }
            // With the keys switched off on the developer panel, a keyboard too needs a screen's back button.
            if ((game.Options.IsTouch || tries % 2 == 1) && game.BackButton() is { } back)
            {
                game.Click(back);
                return $"back on {back.Object.Parent?.Name}";
            }
            if (
                (tries % 2 == 1 || game.Options.IsTouch)
                && game.Scene.FindAll<Control>().LastOrDefault(control => game.IsTapToClose(control)) is { } card
            )
            {
                game.PointAt(card.ScreenRect.Center).Press(Key.MouseLeft);
                return "a tap on the card";
            }
            if (game.PutAwayDeveloperPanel() is { } panel)
                return panel;
            if (!game.Options.IsTouch)
            {
                game.Press(Key.Escape);
                return "Escape";
            }
            backedOutOf?.Add(game.ShownScreens());
            game.Press(Key.Escape);
            if (game.App.WantsToQuit)
                game.Restart();
            return "the back key";
        }

        /// <summary>The panel's clock is stopped, or the keys that it switched off are still off.</summary>
        private bool HasDeveloperLeftovers =>
            game.Scene.Find<DebugTimeView>(includeInactive: true) is { } panel
            && (panel.IsStopedTime || NoKeys(panel) is { IsOn: true });

        /// <summary>
        /// Opens the panel if it left something stopped, starts the panel's clock and the keys again, and closes it
        /// with its button, as far as these can be reached.
        /// </summary>
        private string? PutAwayDeveloperPanel()
        {
            var isShown = game.IsShown(ViewConfigID.DebugTime);
            if (
                !(isShown || game.HasDeveloperLeftovers)
                || game.Scene.Find<DebugTimeInteractView>()?.GetInChildren<Control>() is not { } button
                || !game.Reaches(button)
            )
                return null;
            if (isShown && game.Scene.Find<DebugTimeView>() is { } panel)
            {
                if (panel.IsStopedTime && panel.ButtonText.GetInParent<Control>() is { } stop && game.Reaches(stop))
                    game.Click(stop);
                if (NoKeys(panel) is { IsOn: true } noKeys && game.Reaches(noKeys))
                    game.Click(noKeys);
            }
            game.Click(button);
            return isShown ? "the developer panel put away" : "the developer panel's button";
        }

        /// <summary>The button that reads "Back" on a shown screen, which is how a phone leaves one without a close.</summary>
        private Control? BackButton() =>
            game
                .Scene.FindAll<ViewBase>()
                .Select(view => view.GetType().GetProperty("BackButtonText")?.GetValue(view) as Label)
                .Select(label => label?.GetInParent<Control>())
                .LastOrDefault(control => control is { Interactable: true } && game.Reaches(control));

        private bool Reaches(Control control) =>
            control.Object.ActiveInHierarchy
            && game.App.Ui.WidgetAt(control.ScreenRect.Center) is { } hit
            && (hit == control || hit.Transform.IsChildOf(control.Transform));

        /// <summary>A card over the whole screen that says that any tap closes it.</summary>
        private bool IsTapToClose(Control control) =>
            control.FreesPointer
            && control.Object.ActiveInHierarchy
            && control.ScreenRect.Width * control.ScreenRect.Height
                >= game.Options.ScreenSize.X * game.Options.ScreenSize.Y / 2
            && game.Reaches(control);

        private bool IsCloseButton(Control control) =>
            control.Object.Name == "Close" && control.Interactable && game.Reaches(control);

        private static Toggle? NoKeys(DebugTimeView panel) =>
            panel
                .Object.GetAllInChildren<Toggle>(includeInactive: true)
                .Find(toggle =>
                    toggle
                        .Object.GetAllInChildren<Label>(includeInactive: true)
                        .Exists(label => label.Text == "No keys")
                );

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
