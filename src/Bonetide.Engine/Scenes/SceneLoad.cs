/*
 * Tracks one queued load: SceneManager calls BuildStage until IsBuilt, then activates the scene
 * and sets IsDone.
 */
namespace Bonetide.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>
    /// With two of three stages built, Progress is 0.9 * 2 / 3 = 0.6.
    /// </summary>
    public const float ProgressWhenBuilt = 0.9f;

    private readonly SceneDefinition _definition;
    private int _builtStages;

    internal SceneLoad(Scene scene, SceneDefinition definition, bool replacesAll) =>
        (Scene, _definition, ReplacesAll) = (scene, definition, replacesAll);

    /// <summary>Climbs to 0.9 while the scene is built, and is 1 once it has woken.</summary>
    public float Progress => IsDone ? 1 : ProgressWhenBuilt * _builtStages / Math.Max(1, _definition.Stages.Length);
    public bool IsDone { get; internal set; }
    public Scene Scene { get; }

    internal bool ReplacesAll { get; }
    internal bool IsBuilt => _builtStages == _definition.Stages.Length;

    internal void BuildStage()
    {
        try
        {
            // Counts the stage before running it, so one that throws is logged and passed over,
            // and the load still completes.
            _definition.Stages[_builtStages++](Scene);
        }
        catch (Exception exception)
        {
            Scene.App.Log.Error($"Building scene {Scene.Index}", exception);
        }
    }
}
