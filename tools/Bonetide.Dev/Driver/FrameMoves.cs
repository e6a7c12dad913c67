namespace Bonetide.Dev;

/// <summary>The moves on the settings and the ad card.</summary>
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
}
