namespace Bonetide.Engine;

/// <summary>A set of object trees that load and unload together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    // Shared by nested activations, each of which works on its own stretch at the end.
    private readonly List<Component> _affected = [];

    internal Scene(App app, int index) => (App, Index) = (app, index);

    /// <summary>Raised before an unload disables anything.</summary>
    public event Action? Unloading;

    public App App { get; }
    public int Index { get; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>False while the scene is being built: nothing in it has woken yet.</summary>
    public bool IsLoaded { get; private set; }
    public bool IsUnloading { get; private set; }

    /// <summary>Called once for every component of the scene, active or not, before it wakes.</summary>
    public Action<Component>? Wiring { get; set; }

    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Puts a tree into the scene, where it wakes unless it is inactive.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.Detach();
        AddRoot(root);
        root.Enter(this);
        return root;
    }

    /// <summary>Searches the whole scene; remember the answer instead of asking every frame.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class =>
        Searched(includeInactive)
            .Select(root => root.GetInChildren<T>(includeInactive))
            .FirstOrDefault(match => match is not null);

    public T Require<T>()
        where T : class =>
        Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var matches = new List<T>();
        foreach (var root in Searched(includeInactive))
            root.Collect(matches, includeInactive);
        return matches;
    }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void Wire(Component component)
    {
        if (!IsLoaded || component.IsWired)
            return;
        component.IsWired = true;
        Wiring?.Invoke(component);
    }

    internal void Activate()
    {
        IsLoaded = true;
        FindAll<Component>(includeInactive: true).ForEach(Wire);
        RefreshActivity([.. _roots]);
    }

    internal void Unload()
    {
        IsUnloading = true;
        try
        {
            Unloading?.Invoke();
        }
        catch (Exception exception)
        {
            App.Log.Error($"Unloading scene {Index}", exception);
        }
        IsLoaded = false;
        RefreshActivity([.. _roots]);
        while (_roots.Count > 0)
            _roots[^1].DestroyNow();
    }

    internal void RefreshActivity(params ReadOnlySpan<SceneObject> trees)
    {
        var first = _affected.Count;
        foreach (var tree in trees)
            tree.MarkActivity(_affected);
        var end = _affected.Count;
        for (var i = first; i < end; i++)
            _affected[i].Wake();
        for (var i = first; i < end; i++)
            _affected[i].Refresh();
        _affected.RemoveRange(first, end - first);
    }

    private IEnumerable<SceneObject> Searched(bool includeInactive) =>
        _roots.Where(root => includeInactive || root.ActiveSelf);
}
