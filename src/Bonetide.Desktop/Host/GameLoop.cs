namespace Bonetide.Desktop;

/// <summary>Steps and draws a game in the window until it is told to end.</summary>
public sealed class GameLoop(App app, AdCardHost ads, GameWindow window, QuitSignals signals)
{
    /// <summary>Logged once the player has the game; the benchmark and the window test wait for it.</summary>
    public const string ReadyMessage = "The game is ready.";

    private const int FastestFrameRate = 60;

    private bool _wasReady;

    public void Run()
    {
        using var painter = new FramePainter(app.Log);
        using var speakers = new Speakers(app);
        var devices = new InputDevices(app.Input);
        var pacer = new FramePacer();
        while (!app.WantsToQuit && !signals.IsRaised && !window.IsClosing)
        {
            var seconds = pacer.NextFrame(Math.Clamp(app.Device.TargetFrameRate, 1, FastestFrameRate));
            devices.Poll();
            app.Device.ScreenSize = window.Size;
            app.SetFocus(window.HasFocus && !ads.IsShowing);
            app.SetPaused(window.IsMinimized);
            speakers.Update(isMuted: app.IsPaused || ads.IsShowing);
            if (app.IsPaused)
                continue;

            devices.Deliver(window.HasFocus);
            ads.Step(app, seconds);
            painter.Paint(app);
            window.Present();
            ReportReady();
        }
    }

    private void ReportReady()
    {
        if (_wasReady || app.Scenes.Loaded is not [{ Index: GameScene.Index }])
            return;
        _wasReady = true;
        app.Log.Info(ReadyMessage);
    }
}
