namespace Bonetide.Dev;

/// <summary>The moves on the settings, the ad card and the first-start popup.</summary>
public static class FrameMoves
{
    public static SettingsView OpenSettings(this Play game) =>
        game.Click(game.View<SettingsButtonView>()).View<SettingsView>();

    /// <summary>Sits out the card that a watch button has brought up.</summary>
    public static Play WatchAd(this Play game) =>
        game.AdHost.IsShowing
            ? game.WaitUntil(() => !game.AdHost.IsShowing, frameSeconds: 0.25f).Step()
            : throw new PlayException("No ad was asked for.");

    /// <summary>Starts a new game from the settings, and waits out the loading screen.</summary>
    public static Play ResetGame(this Play game)
    {
        var settings = game.IsShown(ViewConfigID.Settings) ? game.View<SettingsView>() : game.OpenSettings();
        game.Click(settings.RestartButtonText);
        return game.Click(game.View<RestartGamePopupView>().OkButtonText).Step().WaitUntilPlayable();
    }

    /// <summary>Presses Start on the first-start popup and waits, in real time too, for the device login to close it.</summary>
    public static Play PressStart(this Play game)
    {
        game.Click(game.View<BackendStartView>().StartButton);
        return game.WaitForBackend(() => !game.IsShown(ViewConfigID.BackendStart)).Step();
    }
}
