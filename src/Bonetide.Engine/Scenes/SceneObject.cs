namespace Bonetide.Engine;

/// <summary>
/// A named node with a transform and components. A new tree sleeps until it is put into a scene, which is all that
/// makes it a template.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name = "")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, that masks select by.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var component in _components)
                (component as Collider)?.NoticeLayer();
        }
    }
    public Transform Transform { get; }
    public SceneObject? Parent => Transform.Parent?.Object;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Null while the object is still a template; kept after it is destroyed.</summary>
    public Scene? Scene { get; private set; }
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsAlive { get; private set; } = true;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component; on an active object it wakes and is enabled inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component} cannot be added to a second object.");
        component.Object = this;
        _components.Add(component);
        Scene?.Wire(component);
        component.Wake();
        component.Refresh();
        return component;
    }

    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.Transform.SetParent(Transform);
        return this;
    }

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    /// <summary>Puts <paramref name="child"/> under this object, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>Sets the local pose while authoring.</summary>
    public SceneObject At(Vector3 position, Quaternion? rotation = null, float? scale = null)
    {
        Transform.LocalPosition = position;
        if (rotation is not null)
            Transform.LocalRotation = rotation.Value;
        if (scale is not null)
            Transform.LocalScale = new Vector3(scale.Value);
        return this;
    }

    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its children at the end of the frame, or after scaled seconds.</summary>
    public void Destroy(float delay = 0)
    {
        if (Scene is null)
            DestroyNow();
        else
            Scene.App.Scheduler.Destroy(this, delay);
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the template is known to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its parents.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Searches this object, active or not, then its children depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.ActiveSelf)
                match = child.GetInChildren<T>(includeInactive);
        }
        return match;
    }

    public List<T> GetAll<T>()
        where T : class => [.. _components.OfType<T>()];

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var matches = new List<T>();
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The first object of that name in this tree, this one included.</summary>
    public SceneObject? Find(string name)
    {
        var match = Name == name ? this : null;
        for (var i = 0; match is null && i < Transform.Children.Count; i++)
            match = Transform.Children[i].Object.Find(name);
        return match;
    }

    public override string ToString() => Name;

    internal void Collect<T>(List<T> matches, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (includeInactive || child.ActiveSelf)
                child.Collect(matches, includeInactive);
        }
    }

    /// <summary>Brings the tree into the scene that it now hangs in, and wakes or silences it to match its parent.</summary>
    internal void Enter(Scene? scene)
    {
        if (scene is not null && scene != Scene)
        {
            SetScene(scene);
            if (scene.IsLoaded)
                GetAllInChildren<Component>(includeInactive: true).ForEach(scene.Wire);
        }
        RefreshActivity();
    }

    internal void RemoveNow(Component component)
    {
        component.Kill();
        _components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        SetActive(false);
        Kill();
        Transform.Detach();
    }

    /// <summary>Updates the activity flags of this tree and queues the components that must hear of it.</summary>
    internal void MarkActivity(List<Component> affected)
    {
        var active = IsAlive && ActiveSelf && (Parent?.ActiveInHierarchy ?? Scene is { IsLoaded: true });
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        foreach (var component in _components)
        {
            affected.Add(component);
            if (!active)
                component.StopAllRoutines();
        }
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.MarkActivity(affected);
    }

    private void RefreshActivity() => Scene?.RefreshActivity(this);

    private void SetScene(Scene scene)
    {
        Scene = scene;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SetScene(scene);
    }

    private void Kill()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].Kill();
        IsAlive = false;
        if (Transform.Children.Count == 0)
            return;
        foreach (var child in Transform.Children.ToArray())
            child.Object.Kill();
    }
}
