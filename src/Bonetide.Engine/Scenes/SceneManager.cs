namespace Bonetide.Engine;

/// <summary>Loads and unloads scenes by build index, always between frames.</summary>
public sealed class SceneManager
{
    private readonly App _app;
    private readonly IReadOnlyList<SceneDefinition> _definitions;
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneLoad> _loads = new();
    private readonly Queue<int> _unloads = new();

    internal SceneManager(App app, IReadOnlyList<SceneDefinition> definitions) =>
        (_app, _definitions) = (app, definitions);

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Replaces all open scenes at the start of the next frame.</summary>
    public SceneLoad Load(int index)
    {
        _loads.Clear();
        return Enqueue(index, replacesAll: true);
    }

    /// <summary>Builds a scene over the coming frames and adds it to the open ones.</summary>
    public SceneLoad LoadAdditive(int index) => Enqueue(index, replacesAll: false);

    public void Unload(int index) => _unloads.Enqueue(index);

    /// <summary>Opens a scene without a build index at once, for tools and tests.</summary>
    public Scene Open(Action<Scene>? build = null)
    {
        var scene = new Scene(_app, -1);
        build?.Invoke(scene);
        Activate(scene);
        return scene;
    }

    internal void Step()
    {
        while (_unloads.TryDequeue(out var index))
            UnloadNow(index);
        if (!_loads.TryPeek(out var load))
            return;
        if (load.ReplacesAll)
        {
            UnloadAll();
            while (!load.IsBuilt)
                load.BuildStage();
        }
        else if (!load.IsBuilt)
        {
            load.BuildStage();
            return;
        }
        _loads.Dequeue();
        Activate(load.Scene);
        load.IsDone = true;
    }

    internal void UnloadAll()
    {
        while (_loaded.Count > 0)
            UnloadNow(_loaded[^1].Index);
    }

    private SceneLoad Enqueue(int index, bool replacesAll)
    {
        var load = new SceneLoad(new Scene(_app, index), _definitions[index], replacesAll);
        _loads.Enqueue(load);
        return load;
    }

    private void Activate(Scene scene)
    {
        _loaded.Add(scene);
        scene.Activate();
    }

    private void UnloadNow(int index)
    {
        if (_loaded.FindLast(scene => scene.Index == index) is not { } scene)
            return;
        _loaded.Remove(scene);
        scene.Unload();
    }
}
