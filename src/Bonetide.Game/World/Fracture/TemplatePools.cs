namespace Bonetide.Game;

/// <summary>Keeps idle copies of templates, a stack for each, parked under its own object.</summary>
public abstract class TemplatePools<T> : Component
{
    private const int Capacity = 3;

    private readonly Dictionary<Func<SceneObject>, Stack<T>> _pools = [];

    public Stack<T> GetPool(Func<SceneObject> template)
    {
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = new Stack<T>(Capacity);
        return pool;
    }

    protected T GetInstance(Func<SceneObject> template) =>
        GetPool(template).TryPop(out var idle) ? idle : Build(template);

    protected abstract T Build(Func<SceneObject> template);
}
