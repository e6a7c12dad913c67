namespace Bonetide.Engine;

/// <summary>How a scene is built: stages that a background load spreads over frames, one each.</summary>
public sealed record SceneDefinition(params Action<Scene>[] Stages)
{
    /// <summary>
    /// Builds a copy that never wakes, in an app of its own, and drops it. Run on another thread while a host starts, it
    /// fills the shared caches and compiles the code that the real load is about to need.
    /// </summary>
    public void Rehearse()
    {
        var nowhere = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        using var app = new App(new AppSetup { DataFolder = nowhere });
        var scene = new Scene(app, -1);
        foreach (var stage in Stages)
            stage(scene);
    }
}
