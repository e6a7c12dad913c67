namespace Bonetide.Game;

/// <summary>Restarts the app at the loading screen, and shows the progress of that on a slider.</summary>
public sealed class LoadingSlider(Slider loadingSlider) : Component
{
    private SceneLoad _load = null!;

    protected override void OnFirstFrame() => _load = App.Scenes.Load(StartupController.StartupSceneIndex);

    protected override void FrameStep() => loadingSlider.Value = _load.Progress;
}
