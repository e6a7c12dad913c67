namespace Bonetide.Game;

/// <summary>Loads the game scene behind the loading screen, then fades that out and unloads it.</summary>
public sealed class StartupController : Component
{
    public const int StartupSceneIndex = 0;
    public const int GameSceneIndex = 1;

    /// <summary>Real seconds.</summary>
    public float TimeFade { get; set; }

    /// <summary>Real seconds between the end of the load and the fade.</summary>
    public float DelayBeforeFade { get; set; }

    private StartupView StartupView => field ??= Scene.Require<StartupView>();

    protected override void OnFirstFrame() => StartRoutine(Run());

    private IEnumerator Run()
    {
        yield return null;
        yield return null;
        yield return Load();
        yield return Wait.RealSeconds(DelayBeforeFade);
        yield return Fade();
        yield return null;
        // What the game scene and its saved objects read, they have read; a file held later is not the start's.
        App.DataFolder.EndStart();
        App.Scenes.Unload(StartupSceneIndex);
    }

    private IEnumerator Load()
    {
        AdvertisingSystem.ADShowNative(App);
        var load = App.Scenes.LoadAdditive(GameSceneIndex);
        while (!load.IsDone)
        {
            StartupView.SetSliderValue(Maths.Clamp01(load.Progress / SceneLoad.ProgressWhenBuilt));
            StartupView.SetSliderText(load.Progress.ToString("P2"));
            yield return null;
        }
        yield return null;
    }

    private IEnumerator Fade()
    {
        for (var remaining = TimeFade; remaining > 0; )
        {
            yield return null;
            remaining -= Time.UnscaledDelta;
            StartupView.SetAlpha(Maths.Clamp01(remaining / TimeFade));
        }
    }
}
